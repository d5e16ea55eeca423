/*
 * Fills the table of localized texts, which maps an id to a two-item list. InitLanguageText makes
 * one Add call per id, and Add wraps the two strings in a list with Korean at index 0 and English
 * at index 1. The fill happens only while the table is empty, and texts have to be looked up after
 * it. A new text needs an enum member here and an Add line below, since an id without that line
 * has no entry.
 */
namespace MergeStation;

public sealed partial class LanguageData
{
    /// <summary>Ids of the localized texts; 33 to 39 and 82 are not used.</summary>
    public enum LOCALIZATION
    {
        /// <summary>
        /// Explicit numbers keep the ids stable when one is inserted or removed. The names only
        /// serve as keys; the shown wording comes from InitLanguageText.
        /// </summary>
        Grade = 0,
        AttackDamage = 1,
        AttackSpeed = 2,
        QuestBook = 3,
        ShotLevel = 4,
        LongLevel = 5,
        Explore = 6,
        Battle = 7,
        Defense = 8,
        Claim = 9,
        ClaimAll = 10,
        PowerUp = 11,
        SpeedUp = 12,
        Completion = 13,
        Upgrade = 14,
        Free = 15,
        AbilityUpgrade = 16,
        SpaceshipsUpgrade = 17,
        BattleShip = 18,
        AutoMerge = 19,
        AutoCreate = 20,
        UpgradeDamageUp = 21,
        Skip = 22,
        QuestPlayingTime = 23,
        QuestMerge = 24,
        QuestDestoryEnemy = 25,
        QuestGoAdventrue = 26,
        QuestDefense = 27,
        GreenCube = 28,
        RedCube = 29,
        BlueCube = 30,
        Gold = 31,
        Jewel = 32,
        /// <summary>
        /// Starts again at 40 because the number is given; without it the member would continue
        /// from Jewel and become 33, moving the unnumbered ones after it.
        /// </summary>
        IconInfinitePack = 40,
        IconAutoSpeed = 41,
        HavePlaneMax = 42,
        MakePlaneTime = 43,
        MakePlaneMax = 44,
        UpgradeJump = 45,
        TakeGoldTime = 46,
        TakeJewelTime = 47,
        TakeGreenCubeTime = 48,
        TakeBlueCubeTime = 49,
        AddGreenCubePer = 50,
        AddBlueCubePer = 51,
        DisConnectedPer = 52,
        AutoCreateTime = 53,
        AutoCombineTime = 54,
        BattleShipTime = 55,
        EveryDamge = 56,
        EveryCriticalPer = 57,
        EveryCriticalDamage = 58,
        CreateCombatGrade = 59,
        InfinitePackReset = 60,
        AfterMoveSpaceStation = 61,
        BattleStart = 62,
        CombatCount = 63,
        HourShort = 64,
        MinuteShort = 65,
        SecondShort = 66,
        SecondLong = 67,
        Probability = 68,
        Enter = 69,
        GetRandomItem = 70,
        InfoDamage = 71,
        InfoSpeed = 72,
        InfoNotMerge = 73,
        NewSpaceship = 74,
        PopupAdsAuto = 75,
        PopupAdsUFO = 76,
        TipBase1 = 77,
        TipBattleShip = 78,
        TipMergePrevent = 79,
        TipTeesPlanet = 80,
        TipTeesCorps = 81,
    }

    /// <summary>Adds every text, Korean first, English second.</summary>
    public void InitLanguageText()
    {
        // Makes repeated calls harmless: the second one returns before it reaches an id that is
        // already stored. The test is on the count, so even one entry stored earlier would skip
        // the whole fill.
        if (_languageText.Count > 0) return;
        Add(LOCALIZATION.Grade, "등급", "Grade");
        Add(LOCALIZATION.AttackDamage, "공격력", "Attack damage");
        Add(LOCALIZATION.AttackSpeed, "공격속도", "Attack Speed");
        Add(LOCALIZATION.QuestBook, "퀘스트", "Quest book");
        // ShotLevel and LongLevel share their Korean word and differ only in English, "Lv" against
        // "Level". They must stay separate ids, or one of the English forms is lost.
        Add(LOCALIZATION.ShotLevel, "단계", "Lv");
        Add(LOCALIZATION.LongLevel, "단계", "Level");
        Add(LOCALIZATION.Explore, "탐험", "Adventure");
        Add(LOCALIZATION.Battle, "전투", "Battle");
        Add(LOCALIZATION.Defense, "보호", "Defense");
        Add(LOCALIZATION.Claim, "보상 받기", "Claim");
        Add(LOCALIZATION.ClaimAll, "모두 받기", "Claim All");
        Add(LOCALIZATION.PowerUp, "파워업", "Power Up");
        Add(LOCALIZATION.SpeedUp, "공격속도 증가", "Attack Speed Up");
        Add(LOCALIZATION.Completion, "완료", "Completion");
        Add(LOCALIZATION.Upgrade, "강화하기", "Upgrade");
        Add(LOCALIZATION.Free, "무료", "Free");
        Add(LOCALIZATION.AbilityUpgrade, "기능 강화", "System Upgrade");
        Add(LOCALIZATION.SpaceshipsUpgrade, "기체 강화", "Spaceships Upgrade");
        Add(LOCALIZATION.BattleShip, "배틀쉽", "Spaceship");
        Add(LOCALIZATION.AutoMerge, "자동합체", "Auto merge");
        Add(LOCALIZATION.AutoCreate, "자동생성", "Auto creation");
        // Has the same English text as EveryDamge but different Korean, so the two ids cannot be
        // merged either.
        Add(LOCALIZATION.UpgradeDamageUp, "우주선 공격력 증가", "Upgrade Attack damage");
        Add(LOCALIZATION.Skip, "즉시완료", "Skip");
        Add(LOCALIZATION.QuestPlayingTime, "접속 시간", "Keep playing the game");
        Add(LOCALIZATION.QuestMerge, "비행기 합치기", "Merge spaceships");
        Add(LOCALIZATION.QuestDestoryEnemy, "적 비행기 파괴", "Destroy enemy spaceships");
        Add(LOCALIZATION.QuestGoAdventrue, "탐험 플레이", "Go on an adventure");
        Add(LOCALIZATION.QuestDefense, "보호 플레이 성공", "Win in Defense");
        Add(LOCALIZATION.GreenCube, "그린 보석", "Green cube");
        Add(LOCALIZATION.RedCube, "레드 보석", "Red cube");
        Add(LOCALIZATION.BlueCube, "블루 보석", "Blue cube");
        Add(LOCALIZATION.Gold, "골드", "Gold");
        Add(LOCALIZATION.Jewel, "보석", "Jewel");
        Add(LOCALIZATION.IconInfinitePack, "무한팩", "Infinite Pack");
        Add(LOCALIZATION.IconAutoSpeed, "자동성장", "Auto Play");
        // Line breaks are part of the text and set per language: here the English takes two lines
        // and the Korean one, so a label has to have room for both.
        Add(LOCALIZATION.HavePlaneMax, "우주선 보유 최대화", "Raise the maximum\nnumber of Spaceships");
        Add(LOCALIZATION.MakePlaneTime, "우주선 제작 고속화", "Speed up Spaceship\ncreation");
        Add(LOCALIZATION.MakePlaneMax, "우주선 제작 최대화", "Raise the maximum number\nof Spaceship creation");
        Add(LOCALIZATION.UpgradeJump, "우주선 급속성장 강화", "Raise probability rate\nfor Rapid Growth");
        Add(LOCALIZATION.TakeGoldTime, "골드 제작 고속화", "Speed up gold\ncreation");
        Add(LOCALIZATION.TakeJewelTime, "보석 제작 고속화", "Speed up jewel\ncreation");
        Add(LOCALIZATION.TakeGreenCubeTime, "자원 제작 고속화(그린)", "Speed up resources\ncreation (Green)");
        Add(LOCALIZATION.TakeBlueCubeTime, "자원 제작 고속화(블루)", "Speed up resources\ncreation (Blue)");
        // This text ties green cubes to adventures and the next one ties blue cubes to battles, so
        // a change to where a cube is earned has to be carried into both languages.
        Add(LOCALIZATION.AddGreenCubePer, "획득 보석 강화(그린)", "Get more Jewels from\nAdventure (Green)");
        Add(LOCALIZATION.AddBlueCubePer, "획득 보석 강화(블루)", "Get more Jewels from\nBattle (Blue)");
        Add(LOCALIZATION.DisConnectedPer, "비접속 보상 강화", "Upgrade Non-connection\ncompensation");
        Add(LOCALIZATION.AutoCreateTime, "우주선 생성 자동화", "Auto Spaceship creation");
        Add(LOCALIZATION.AutoCombineTime, "우주선 합체 자동화", "Auto Spaceship merge");
        Add(LOCALIZATION.BattleShipTime, "배틀쉽 등장 고속화", "Speed up Spaceship\nappearance");
        Add(LOCALIZATION.EveryDamge, "공격력 강화", "Upgrade Attack damage");
        Add(LOCALIZATION.EveryCriticalPer, "치명타 확률 강화", "Raise probability\nof critical hit");
        Add(LOCALIZATION.EveryCriticalDamage, "치명타 데미지 강화", "Raise damage\nof critical hit");
        // The @ marks the place of the grade number, which lets one text serve several grades:
        // with 3 it reads "The probability of Grade 3 generation increases". Both languages need
        // the marker, because replacing it in a text that lacks it changes nothing and the number
        // would not show.
        Add(LOCALIZATION.CreateCombatGrade, "우주선 급속 제작 @", "The probability of Grade @ generation increases");
        Add(LOCALIZATION.InfinitePackReset, "24시 초기화", "24 hours reset");
        // Written to follow a number. The English begins with a space and the Korean does not, so
        // 5 gives "5 seconds," in English, while the Korean unit sits directly against the digit.
        // Trimming the text would join the English words to the number.
        Add(LOCALIZATION.AfterMoveSpaceStation, "초 후\n정거장으로 이동합니다.", " seconds,\nback to the space station.");
        Add(LOCALIZATION.BattleStart, "비행기를 배치 하고\nStart 버튼을 누르세요", "Deploy the plane and\npress the start button");
        Add(LOCALIZATION.CombatCount, "개", "");
        Add(LOCALIZATION.HourShort, "시", "h");
        Add(LOCALIZATION.MinuteShort, "분", "m");
        // SecondShort and SecondLong are the same in Korean; English needs both, "s" for compact
        // times and "secs" where there is more room.
        Add(LOCALIZATION.SecondShort, "초", "s");
        Add(LOCALIZATION.SecondLong, "초", "secs");
        Add(LOCALIZATION.Probability, "확률", "");
        Add(LOCALIZATION.Enter, "진입", "Enter");
        Add(LOCALIZATION.GetRandomItem, "랜덤 아이템 뽑기", "Get random item");
        // Shorter English than AttackDamage for the same Korean word; the next line does likewise
        // for AttackSpeed.
        Add(LOCALIZATION.InfoDamage, "공격력", "Damage");
        Add(LOCALIZATION.InfoSpeed, "공격속도", "Speed");
        Add(LOCALIZATION.InfoNotMerge, "합체방지", "No merge");
        Add(LOCALIZATION.NewSpaceship, "신규 우주선 획득", "New Spaceship");
        // Six hex digits in brackets open a colored run and [-] closes it. Other brackets, such as
        // those around the title, are ordinary text. An opening code without its [-] would let the
        // color run on into the following words.
        Add(LOCALIZATION.PopupAdsAuto, "[광고 보기]\n\n자동 기체 생성/합치기\n\n- 광고를 볼 수록 [Fd0000]시간 증가[-]\n- 합체 방지 기체 제외", "[View Ad]\n\nAuto Create/Merge Spaceship\n\n- More Ad, more increase auto time\n- Except \"No merge\" spaceships");
        // Both languages color the same two words, gold with FFFF00 and jewel with Fd0000; keep
        // each code around its word when the wording changes.
        Add(LOCALIZATION.PopupAdsUFO, "[광고 보기]\n\n기체,[FFFF00]골드[-],[Fd0000]보석[-]\n(랜덤 획득)\n\n행운을 빕니다.", "[View Ad]\n\nSpaceship,[FFFF00]Gold[-],[Fd0000]Jewel[-]\n(Random)\n\nGood luck.");
        Add(LOCALIZATION.TipBase1, "전투 승리를 위해 자동 무빙 옵션을 켜고 특정 기체만 손가락으로 컨트롤 하는게 좋아요.", "It's a good idea to turn on the auto moving option and control only certain aircraft with your finger to win the battle.");
        // The color covers only the heading. Its inner brackets have a space after them, which
        // sets them apart from a color code, and [-] ends the color before the sentence starts.
        Add(LOCALIZATION.TipBattleShip, "[fff000][ 배틀쉽 등장 고속화 ] [-] 배틀쉽은 주기적으로 보석을 공급해줍니다.", "[fff000][ Speed up Spaceship appearance ] [-] Battleships regularly supply jewels.");
        Add(LOCALIZATION.TipMergePrevent, "[ff0000][ 합체 방지 ] [-] 기체를 길게 눌러 기체 옵션을 활성화시키고 합체 방지 버튼을 누르세요.", "[ff0000][ No merge ] [-] Press and hold a spaceship to open its options and press the no-merge button.");
        Add(LOCALIZATION.TipTeesPlanet, "[ff0000][ 티즈 행성 ] [-] 언제부터인지 티즈 행성이 지구를 공격합니다.", "[ff0000][ Tiz Planet ] [-] For some time now, the Tiz Planet has been attacking the earth.");
        Add(LOCALIZATION.TipTeesCorps, "[ff0000][ 티즈 군단 ] [-] 티즈 군단의 본진을 무찌르면 평화가 찾아오겠죠?", "[ff0000][ Tiz Corps ] [-] If you defeat the headquarters of the Tiz Corps, will peace come?");
    }

    /// <summary>
    /// The argument order decides the language, and since both are strings the compiler cannot
    /// notice a swap. Each call creates its own list, so entries share no state.
    /// </summary>
    private void Add(LOCALIZATION id, string korean, string english) =>
        _languageText.Add(id, new List<string> { korean, english });
}
