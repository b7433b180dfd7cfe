namespace Orvane.Entity;

/// <summary>The ship's cargo bar.</summary>
public sealed class CounterStorage : BattleCounter;
