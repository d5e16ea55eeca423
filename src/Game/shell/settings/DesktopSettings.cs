using System.Globalization;

namespace MergeStation;

/// <summary>
/// The player's desktop settings, kept in the save store under keys of their own beside the game's records:
/// language, music and effect volumes, fullscreen and the window's place. A missing or damaged value reads
/// as its default; nothing here is part of a record.
/// </summary>
public static class DesktopSettings
{
    public const string LANGUAGE = "settings_language";
    public const string MUSIC_VOLUME = "settings_music_volume";
    public const string EFFECT_VOLUME = "settings_effect_volume";
    public const string FULLSCREEN = "settings_fullscreen";
    public const string WINDOW = "settings_window";

    /// <summary>Volumes are kept in tenths, 0..10.</summary>
    public const int VOLUME_STEPS = 10;

    public const string KOREAN = "ko", ENGLISH = "en";

    private static IKeyValueStore Store => World.Current.Store;

    /// <summary>The language the player chose, or none.</summary>
    public static string? Language
    {
        get => Text(LANGUAGE) is KOREAN or ENGLISH ? Text(LANGUAGE) : null;
        set => Write(LANGUAGE, value ?? "");
    }

    public static int MusicVolume { get => Volume(MUSIC_VOLUME); set => Write(MUSIC_VOLUME, Steps(value)); }
    public static int EffectVolume { get => Volume(EFFECT_VOLUME); set => Write(EFFECT_VOLUME, Steps(value)); }

    public static bool FullScreen
    {
        get => FullScreenIn(Store);
        set => SetFullScreenIn(Store, value);
    }

    /// <summary>Fullscreen as saved in a store (the host reads it before the game's world exists).</summary>
    public static bool FullScreenIn(IKeyValueStore store) => store.GetString(FULLSCREEN, "") == "1";

    public static void SetFullScreenIn(IKeyValueStore store, bool on)
    {
        store.SetString(FULLSCREEN, on ? "1" : "0");
        store.Flush();
    }

    /// <summary>A volume step as the audio's 0..1.</summary>
    public static float Loudness(int steps) => Math.Clamp(steps, 0, VOLUME_STEPS) / (float)VOLUME_STEPS;

    private static int Volume(string key) =>
        int.TryParse(Text(key), NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v is >= 0 and <= VOLUME_STEPS ? v : VOLUME_STEPS;

    private static string Steps(int value) => Math.Clamp(value, 0, VOLUME_STEPS).ToString(CultureInfo.InvariantCulture);

    // Read as texts: a value stored as another kind reads as the empty text, so as its default.
    private static string Text(string key) => Store.GetString(key, "");

    private static void Write(string key, string value)
    {
        Store.SetString(key, value);
        Store.Flush();
    }
}
