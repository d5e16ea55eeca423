/*
 * Picks each tutorial message by the language in force at the call; TutorialLayout copies the
 * results into its labels while building the overlays.
 */
namespace MergeStation;

/// <summary>The tutorial overlays' messages, in Korean and English.</summary>
public static class TutorialTexts
{
    /// <summary>
    /// A step outside 1 to 3 gives an empty string.
    /// </summary>
    public static string Step(int step) => (step, LanguageData.Korean) switch
    {
        (1, true) => "레드 큐브가 [ffd45a]10개[-] 이상 모였어요!\n기능 상점에서 시스템을 업그레이드해 보세요.",
        (1, false) => "You have [ffd45a]10 red cubes[-] or more!\nSpend them on a system upgrade.",
        (2, true) => "발사 버튼을 눌러\n첫 번째 우주선을 만들어 보세요!",
        (2, false) => "Tap the launch button\nto build your first spaceship!",
        (3, true) => "[ffd45a]골드[-]로 우주선을 강화할 수 있어요.\n우주선 업그레이드 상점을 열어 보세요!",
        (3, false) => "[ffd45a]Gold[-] powers up your spaceships.\nOpen the spaceship upgrade shop!",
        _ => "",
    };

    /// <summary>
    /// Labels only overlays with autoClose above 0: step 1, at 6 seconds.
    /// </summary>
    public static string Tap => LanguageData.Korean ? "아무 곳이나 터치하여 닫기" : "Tap anywhere to close";
}
