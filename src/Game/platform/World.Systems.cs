namespace MergeStation.Platform;

// The engine subsystems a world owns and where each runs in the frame.
public sealed partial class World
{
    private readonly DrawListBuilder _drawBuilder;

    /// <summary>Routines (coroutines) of every component.</summary>
    public RoutineScheduler Routines { get; }
    /// <summary>Running tweens and sequences.</summary>
    public TweenManager Tweens { get; }
    /// <summary>Colliders, trigger contacts and point queries.</summary>
    public PhysicsWorld2D Physics { get; }
    /// <summary>Pointer and key input; the host feeds events here.</summary>
    public InputRouter Input { get; }
    /// <summary>The game-world camera (orthographic size 1 by default).</summary>
    public Camera MainCamera { get; } = new();
    /// <summary>The fixed camera of every UI tree (size 1, at the origin).</summary>
    public Camera UICamera { get; } = new();
    /// <summary>Picture sizes, borders and animation clips.</summary>
    public ISpriteLibrary Sprites { get; set; } = new SpriteLibrary();
    /// <summary>Text metrics for label layout.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>Fills <paramref name="list"/> with this frame's draw commands in drawing order.</summary>
    public void BuildDrawList(DrawList list) => _drawBuilder.Build(list);

    partial void BeforeFrameSystems() => Input.ProcessQueue();

    partial void PhysicsStepSystems()
    {
        Physics.Step();
        Routines.RunFixedPhase();
    }

    partial void UpdateSystems()
    {
        Routines.RunUpdatePhase();
        Tweens.Update();
    }

    partial void EndOfFrameSystems() => Routines.RunEndOfFramePhase();

    partial void AfterFrameSystems() => RunPendingSceneLoad();

    partial void OnFocusChangedSystems(bool focused)
    {
        if (!focused) Input.CancelPress();
    }
}
