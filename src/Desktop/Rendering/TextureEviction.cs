namespace MergeStation.Desktop.Rendering;

/// <summary>
/// When the texture cache lets go of textures it has not drawn lately, counted in drawn frames. Every
/// <see cref="CheckEvery"/> frames, those not drawn for <see cref="UnusedFrames"/> go. When the screen changes
/// (another picture lies at the back of the view: the station, a battle, the title), those the new screen has not
/// drawn once it has been up for <see cref="SettleFrames"/> frames go then, unless they were last drawn on a screen
/// with the same back (the last battle's explosions are kept for this one): a battle does not hold the station's
/// floor and panels for half a minute, nor the station the battle's explosions.
/// </summary>
public sealed class TextureEviction
{
    /// <summary>Drawn frames after which an unused texture is let go (30 s at 60 frames a second).</summary>
    public const int UnusedFrames = 1800;

    public const int CheckEvery = 600;

    /// <summary>Drawn frames a new screen is up before the last screen's textures go (2 s at 60 frames a second).</summary>
    public const int SettleFrames = 120;

    private string? _back;
    private long _changedAt = -1;

    /// <summary>Which textures a sweep keeps: those drawn from frame <c>KeepFrom</c> on, and those last drawn on the screen <c>KeepScreen</c> (when not null).</summary>
    public readonly record struct Sweep(long KeepFrom, string? KeepScreen);

    /// <summary>The frame being drawn (1 for the first); a texture drawn in it is stamped with it.</summary>
    public long Frame { get; private set; }

    /// <summary>The back-most picture of the frame being drawn, which names its screen; a texture drawn in it is stamped with it.</summary>
    public string? Screen => _back;

    /// <summary>
    /// Starts a drawn frame whose back-most picture is <paramref name="back"/> (null when it has none). Returns
    /// which textures to keep when textures are let go this frame.
    /// </summary>
    public Sweep? BeginFrame(string? back)
    {
        Frame++;
        if (!string.Equals(back, _back, StringComparison.Ordinal))
        {
            // The first frame of a screen is not a change: there is nothing of an earlier one to let go.
            if (Frame > 1) _changedAt = Frame;
            _back = back;
        }
        if (_changedAt > 0 && Frame - _changedAt == SettleFrames)
        {
            long keepFrom = _changedAt;
            _changedAt = -1;
            return new Sweep(keepFrom, _back);
        }
        return Frame % CheckEvery == 0 ? new Sweep(Frame - UnusedFrames, null) : null;
    }
}
