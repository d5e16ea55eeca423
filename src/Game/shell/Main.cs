namespace MergeStation;

/// <summary>Marks the game scene's root object; it has no behaviour of its own.</summary>
public sealed class Main : Component
{
}
