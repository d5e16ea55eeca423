/*
 * Pairs each notice id with its Korean and English text and extracts the texts of one language.
 * InfoTexts is the single shared source, and BuildInfoText copies one side of every pair into a
 * new dictionary. A new notice needs both an enum member and an entry in InfoTexts; with the
 * member alone, indexing the built dictionary by it throws KeyNotFoundException.
 */
namespace MergeStation;

public partial class InfomationText
{
    /// <summary>The notice lines; value 8 is not used.</summary>
    public enum INFO_TEXT
    {
        /// <summary>
        /// The numbers are written out, so inserting or removing a notice does not shift the values
        /// of the others.
        /// </summary>
        NOT_CLEAR_STAGE_CLIECK = 0,
        NOT_STAGE_COOLDOWBTIME = 1,
        FULL_HAVE_PALNE_MAX = 2,
        TUTO_FULL_HAVE_PALNE_MAX = 3,
        SUCCESS_JUMP_GRADE = 4,
        ALREADY_AUTO_PLAYING = 5,
        PLAYING_AUTO_CREATE_COMBINE = 6,
        INFINT_24HOUR_RESET = 7,
        EXPLORE_NOT_COMBAT_SELECTED = 9,
        EXPLORE_NOT_COMBAT_COOLDOWNTIME = 10,
        TODAY_EXPLORE = 11,
        TODAY_COMBAT = 12,
        TODAY_BATTLE = 13,
        TODAY_CONNECT = 14,
        UPGRADE_SUCCESS = 15,
        UPGRADE_FAIL = 16,
    }

    public enum INFO_TEXT_TYPE { SUCCESS = 0, FAIL = 1 }

    /// <summary>Korean and English text of every notice.</summary>
    public static readonly IReadOnlyDictionary<INFO_TEXT, (string korean, string english)> InfoTexts =
        new Dictionary<INFO_TEXT, (string korean, string english)>
    {
        // Entries are set through the indexer, so listing an id twice raises no error: the later
        // pair silently replaces the earlier one.
        [INFO_TEXT.NOT_CLEAR_STAGE_CLIECK] = ("아직은 집입 할 수 없는 스테이지 입니다.", "This stage cannot be entered yet"),
        [INFO_TEXT.NOT_STAGE_COOLDOWBTIME] = ("아직 출격 준비 중인 비행기입니다.", "아직 출격 준비 중인 비행기입니다."),
        [INFO_TEXT.FULL_HAVE_PALNE_MAX] = ("보유 할 수 있는 우주선의 최대치 입니다.", "This is the maximum number of spaceships you can hold"),
        [INFO_TEXT.TUTO_FULL_HAVE_PALNE_MAX] = ("기능 상점에서 우주선 보유 최대치를 올려보세요.", "Raise the maximum number of spaceships in the store"),
        [INFO_TEXT.SUCCESS_JUMP_GRADE] = ("급속 성장을 성공 하였습니다.", "Succeeded in rapid growth"),
        [INFO_TEXT.ALREADY_AUTO_PLAYING] = ("이미 자동 성장 중 입니다.", "Already auto playing."),
        [INFO_TEXT.PLAYING_AUTO_CREATE_COMBINE] = ("진행중인 고속 자동모드가 적용되어 있습니다.", "Automatic mode in progress is applied"),
        [INFO_TEXT.INFINT_24HOUR_RESET] = ("매일 24시 이후 다시 사용 가능합니다.", "Can be used again after 24 hours every day"),
        [INFO_TEXT.EXPLORE_NOT_COMBAT_SELECTED] = ("행성 탐험을 할 우주선이 선택되지 않았습니다.", "No spaceship has been selected for planetary exploration."),
        [INFO_TEXT.EXPLORE_NOT_COMBAT_COOLDOWNTIME] = ("아직 쿨타임이 완료 되지 않았습니다.", "The cooldown is not over yet"),
        [INFO_TEXT.TODAY_EXPLORE] = ("일일 퀘스트 첫 탐험 성공 - 레드 보석x10 지급.", "Daily quest first adventure success - Red cube x10"),
        [INFO_TEXT.TODAY_COMBAT] = ("일일 퀘스트 첫 보호 성공 - 레드 보석x10 지급.", "Daily quest first defense success - Red cube x10"),
        [INFO_TEXT.TODAY_BATTLE] = ("일일 퀘스트 첫 전투 성공 - 레드 보석x10 지급.", "Daily quest first battle success - Red cube x10"),
        [INFO_TEXT.TODAY_CONNECT] = ("일일 퀘스트 첫 접속 성공 - 레드 보석x10 지급.", "Daily quest first access success - Red cube x10"),
        [INFO_TEXT.UPGRADE_SUCCESS] = ("업그레이드 성공", "Upgrade succeeded"),
        [INFO_TEXT.UPGRADE_FAIL] = ("업그레이드 실패", "Upgrade failed"),
    };

    /// <summary>The notice texts of one language.</summary>
    public static Dictionary<INFO_TEXT, string> BuildInfoText(LanguageData.LANGUAGE language)
    {
        // Each call builds a fresh dictionary, so a caller may change its result without touching
        // InfoTexts; after a language change it has to be built again.
        var map = new Dictionary<INFO_TEXT, string>();
        // Only ENGLISH selects the second text; any other language value falls back to Korean.
        foreach (var (key, text) in InfoTexts)
            map[key] = language == LanguageData.LANGUAGE.ENGLISH ? text.english : text.korean;
        return map;
    }
}
