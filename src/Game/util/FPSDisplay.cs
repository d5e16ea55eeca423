using System.Globalization;

namespace MergeStation;

/// <summary>Shows the smoothed frame time and frame rate on a label.</summary>
public sealed class FPSDisplay : Component
{
    /// <summary>Smoothed real frame time in seconds.</summary>
    public float deltaTime;
    public UILabel? fpsText;

    protected internal override void Update()
    {
        deltaTime += (World.Current.Clock.unscaledDeltaTime - deltaTime) * 0.1f;
    }

    protected internal override void LateUpdate()
    {
        if (fpsText == null || deltaTime <= 0f) return;
        fpsText.text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, 1f / deltaTime);
    }
}
