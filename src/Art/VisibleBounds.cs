namespace MergeStation.Art;

/// <summary>A rectangle of a picture's texels: its visible part or one band of it (<see cref="VisibleShape"/>).</summary>
public readonly record struct VisibleBounds(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
