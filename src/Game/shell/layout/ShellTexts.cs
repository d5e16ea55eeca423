/*
 * Supplies the captions of the shell's windows and screens, choosing between Korean and English
 * through Pick. Each property is worked out again at every read, so it follows the current
 * language setting, but a label that was given the string earlier keeps the old wording until it
 * is set again.
 */
namespace MergeStation;

/// <summary>The fixed captions of the shell's own windows and screens, in Korean and English.</summary>
public static class ShellTexts
{

    /// <summary>
    /// Any language other than Korean gets English. A third language would need another parameter
    /// here and a further text in every call.
    /// </summary>
    private static string Pick(string korean, string english) => LanguageData.Korean ? korean : english;

    public static string Settings => Pick("설정", "Settings");
    public static string Sound => Pick("사운드", "Sound");
    public static string Leaderboard => Pick("리더보드", "Leaderboard");
    public static string Achievements => Pick("업적", "Achievements");
    public static string Tips => Pick("도움말", "Tips");
    public static string Review => Pick("평가하기", "Rate us");
    public static string Close => Pick("닫기", "Close");
    /// <summary>
    /// Worded as "Back" although the settings window shows it under the home icon.
    /// </summary>
    public static string Home => Pick("돌아가기", "Back");
    public static string QuitTitle => Pick("게임 종료", "Quit Game");
    /// <summary>
    /// The text promises that production goes on after quitting, so it must change if that rule
    /// does. The line break is part of the layout, as in the other long messages.
    /// </summary>
    public static string QuitQuestion => Pick("게임을 종료하시겠습니까?\n우주선은 계속 제작됩니다.", "Do you want to quit?\nYour station keeps building spaceships.");
    public static string Yes => Pick("예", "Yes");
    public static string No => Pick("아니오", "No");
    public static string Quit => Pick("종료", "Quit");
    public static string Download => Pick("다운로드", "Download");
    public static string Later => Pick("다음에", "Later");
    public static string InterstitialMessage => Pick("새로운 우주 게임을 만나보세요!", "Try our new space game!");
    public static string HideToday => Pick("오늘 하루 보지 않기", "Don't show again today");
    public static string StageMap => Pick("행성 지도", "Planet Map");
    public static string PlanetCombat => Pick("행성 방어", "Planet Defense");
    public static string Exploration => Pick("행성 탐험", "Exploration");
    public static string BattleTitle => Pick("전투", "Battle");
    public static string CombatBook => Pick("우주선 도감", "Spaceship Book");
    public static string LinkFailed => Pick("페이지를 열 수 없습니다. 웹 브라우저를 확인해 주세요.", "The page could not be opened. Please check your web browser.");
    public static string Language => Pick("언어", "Language");
    public static string Music => Pick("음악", "Music");
    public static string Effects => Pick("효과음", "Effects");
    public static string FullScreen => Pick("전체 화면", "Fullscreen");
    public static string On => Pick("켜짐", "On");
    public static string Off => Pick("꺼짐", "Off");
    /// <summary>Each language's own name, the same in both languages so a player can find theirs.</summary>
    public const string KoreanName = "한국어", EnglishName = "English";
    /// <summary>
    /// Names the Esc key in both languages; keep it in step with the key that triggers going back.
    /// </summary>
    public static string BackButton => Pick("뒤로 (Esc)", "Back (Esc)");
    public static string SaveWarningTitle => Pick("저장 파일", "Save File");
    public static string Ok => Pick("확인", "OK");
    /// <summary>
    /// The path gets a line of its own, since it can be long. Both language versions are formatted
    /// before Pick returns one of them.
    /// </summary>
    public static string SaveMovedAside(string path) => Pick(
        $"저장 파일을 읽을 수 없어 새 게임을 시작합니다.\n원래 파일은 다음 위치로 옮겼습니다:\n{path}",
        $"The save file could not be read, so a new game has started.\nThe original file was moved to:\n{path}");
    /// <summary>
    /// Tells the player that each save tries again, so the wording depends on the saving code
    /// continuing after a failure.
    /// </summary>
    public static string SaveWriteFailed(string folder) => Pick(
        $"게임을 저장할 수 없습니다. 디스크가 가득 찼거나 쓸 수 없습니다.\n저장 폴더: {folder}\n저장할 때마다 다시 시도합니다.",
        $"The game cannot be saved: the disk is full or cannot be written.\nSave folder: {folder}\nThe game tries again at every save.");
    public static string SplashCredit => Pick("우주 정거장에 오신 것을 환영합니다", "Welcome aboard, pilot");
}
