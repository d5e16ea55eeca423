using System.Globalization;

namespace MergeStation.Art;

/// <summary>
/// The game's own icon ("app_icon_16" .. "app_icon_256"): the grade-30 flagship over the station's glow,
/// painted at each size on its own so the small ones stay legible instead of being shrunk from the large one.
/// </summary>
internal sealed class AppIconFamily : IArtFamily
{
    public string Family => "icon";

    public void Register(ArtCatalogue c)
    {
        foreach (int size in AppIcon.Sizes)
        {
            int s = size;
            c.Sprite(AppIcon.SpriteName(s), s, s, (canvas, _) => AppIconPainter.Paint(canvas, s));
        }
    }
}

/// <summary>Names and sizes of the icon pictures, and the files made from them for desktops and installers.</summary>
public static class AppIcon
{
    /// <summary>The sizes desktops ask for (freedesktop icon theme folders, Windows icon entries).</summary>
    public static readonly IReadOnlyList<int> Sizes = [16, 24, 32, 48, 64, 128, 256];

    public static string SpriteName(int size) => "app_icon_" + size.ToString(CultureInfo.InvariantCulture);
}
