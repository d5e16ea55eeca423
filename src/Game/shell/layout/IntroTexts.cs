namespace MergeStation;

/// <summary>The intro's own captions in the player's language.</summary>
public static class IntroTexts
{
    public static string TapToContinue => LanguageData.Korean ? "터치하여 계속" : "Tap to continue";
    public static string TapToSkip => LanguageData.Korean ? "터치하여 건너뛰기" : "Tap to skip";

    /// <summary>Line <paramref name="index"/> (0 to 2) of the story in the player's language.</summary>
    public static string Story(int index) => DefString.IntroStoryText[LanguageData.Korean ? 0 : 1, index];
}
