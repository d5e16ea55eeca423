/*
 * Asks the stored delegate for the world anew on each pointer, wheel or back event instead of
 * holding a world itself, so when the delegate starts returning another world, later events go to
 * that one.
 */
using System.Numerics;

namespace MergeStation.Desktop.Hosting;

/// <summary>Hands the host's touch to the running world's input.</summary>
public sealed class WorldPointer : IPointerSink
{
    private readonly Func<World> _world;

    public WorldPointer(Func<World> world) => _world = world;

    public void PointerDown(Vector2 viewPixel) => _world().Input.PointerDown(viewPixel);
    public void PointerMove(Vector2 viewPixel) => _world().Input.PointerMove(viewPixel);
    public void PointerUp(Vector2 viewPixel) => _world().Input.PointerUp(viewPixel);
    public void PointerLeave() => _world().Input.PointerLeave();
    public void WheelScroll(float notches) => _world().Input.WheelScroll(notches);
    public void Back() => _world().Input.BackKey();
}
