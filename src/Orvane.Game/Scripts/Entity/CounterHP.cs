namespace Orvane.Entity;

/// <summary>The ship's HP bar.</summary>
public sealed class CounterHP : BattleCounter;
