/*
 * Captions are properties, so each read picks the language again through LanguageData.Korean; a
 * string already handed to a label does not follow a later language change.
 */
namespace MergeStation;

/// <summary>The exploration screen's own captions, in Korean and English.</summary>
public static class ExploreTexts
{
    private static string Pick(string korean, string english) => LanguageData.Korean ? korean : english;

    public static string SteerHint => Pick("버튼을 누르고 있으면 방향을 바꿉니다\n그린 큐브를 모으고 행성과 기뢰를 피하세요!",
        "Hold the pads to turn\nCollect green cubes, dodge planets and mines!");
    public static string StationStock => Pick("정거장 생산", "Station");
    public static string Go => Pick("출발!", "GO!");
}
