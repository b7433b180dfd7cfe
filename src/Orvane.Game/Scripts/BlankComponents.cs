using Orvane.Engine;

namespace Orvane;

/// <summary>A component that does nothing; scenes may carry it as a marker.</summary>
public sealed class EmptyBehaviour : Script;

/// <summary>A component that does nothing; scenes may carry it as a marker.</summary>
public sealed class PlaceholderComponent : Script;

public sealed class BlankComponent : Script;

public sealed class EmptyComponent : Script;

public sealed class BlankObject;
