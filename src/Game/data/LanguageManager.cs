/*
 * Starts the localization when the manager is created and gives the other code one static getter
 * per text. Init lets LanguageData choose the language and fill its texts, then applies the
 * English layout for any language but Korean. Each getter goes through T to LanguageData.Text,
 * which looks the id up in the current language at the moment of the call. GetAbilityTitleText is
 * the one that does more: it maps an upgrade number to a text id and, for the create-grade
 * upgrades, fills in a number.
 */
using LOC = MergeStation.LanguageData.LOCALIZATION;

namespace MergeStation;

/// <summary>Chooses the language when it is created and hands out the localized texts.</summary>
public sealed partial class LanguageManager : ComponentSingleton<LanguageManager>
{
    /// <summary>Runs once when the manager is created: the language, then the English layout.</summary>
    protected override void Init()
    {
        // Must come first: until it runs the language reads as Korean, so the check below would
        // skip the English layout, and the texts that layout needs would not be filled.
        LanguageData.Get().InitLanguage();
        if (LanguageData.mLanguageType != LanguageData.LANGUAGE.KOREA) LocalStaticString();
    }

    /// <summary>
    /// An id without a text in the current language yields the empty text, not null, so the getters
    /// can be assigned to labels directly.
    /// </summary>
    private static string T(LOC id) => LanguageData.Text(id);

    /// <summary>
    /// The getters cache nothing. A label keeps the string it was given, so after a change of
    /// language the caller has to fetch the text again.
    /// </summary>
    public static string GetLocalInfoDamageText() => T(LOC.InfoDamage);
    public static string GetLocalInfoSpeedText() => T(LOC.InfoSpeed);
    public static string GetLocalNotMergeText() => T(LOC.InfoNotMerge);
    public static string GetLocalHangarGradText() => T(LOC.Grade);
    public static string GetLocalHangarAttackDamageText() => T(LOC.AttackDamage);
    public static string GetLocalHangarAttackSpeedText() => T(LOC.AttackSpeed);
    public static string GetLocalQuestClaimText() => T(LOC.Claim);
    public static string GetLocalCompletionText() => T(LOC.Completion);
    public static string GetLocalFreeText() => T(LOC.Free);
    public static string GetLocalPowerUpText() => T(LOC.PowerUp);
    public static string GetLocalSpeedUpText() => T(LOC.SpeedUp);
    public static string GetLocalUpgradeDamageUpText() => T(LOC.UpgradeDamageUp);
    public static string GetLocalSkipText() => T(LOC.Skip);
    public static string GetLocalInfinitePackResetText() => T(LOC.InfinitePackReset);
    public static string GetLocalHourShortText() => T(LOC.HourShort);
    public static string GetLocalMinuteShortText() => T(LOC.MinuteShort);
    public static string GetLocalSecondShortText() => T(LOC.SecondShort);
    public static string GetLocalSecondLongText() => T(LOC.SecondLong);
    public static string GetLocalCombatCountText() => T(LOC.CombatCount);
    public static string GetLocalProbabilityText() => T(LOC.Probability);
    public static string GetLocalAfterMoveSpaceStationText() => T(LOC.AfterMoveSpaceStation);
    public static string GetLocalEnterText() => T(LOC.Enter);
    public static string GetLocalGachItemTitleText() => T(LOC.GetRandomItem);
    public static string GetLocalGoldText() => T(LOC.Gold);
    public static string GetLocalJewelText() => T(LOC.Jewel);
    public static string GetLocalNewspaceship() => T(LOC.NewSpaceship);
    public static string GetLocalRedCubeText() => T(LOC.RedCube);
    public static string GetLocalBlueCubeText() => T(LOC.BlueCube);
    public static string GetLocalGreenText() => T(LOC.GreenCube);

    /// <summary>Title of a system upgrade; the empty text for upgrades without one.</summary>
    public static string GetAbilityTitleText(int abilityType)
    {
        // The cast accepts any number. One that matches no case below ends in the empty text
        // instead of an exception.
        var key = (SaveLoad.HEADER_ABILITY_DATA)abilityType;
        switch (key)
        {
            case SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_2:
            case SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_3:
            case SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_4:
            case SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_5:
                // Relies on the four CREATE_GRADE members having consecutive values. For
                // CREATE_GRADE_4 the offset is 2, so grade is 4; English shows 4 and Korean shows
                // 3.
                int grade = abilityType - (int)SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_2 + 2;
                // Korean counts the steps above grade 1; English names the grade.
                int digit = LanguageData.Korean ? grade - 1 : grade;
                // The localized text carries "@" where the number belongs, which lets each
                // language place it freely. A text without "@" is returned unchanged.
                return T(LOC.CreateCombatGrade).Replace("@", digit.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        // TAKE_RED_CUBE_TIME, ADD_RED_CUBE_PER and EVERY_ATTACK_SPEED have upgrade entries but no
        // title here, so they reach the default and give the empty text.
        return key switch
        {
            SaveLoad.HEADER_ABILITY_DATA.HAVE_PLANE_MAX => T(LOC.HavePlaneMax),
            SaveLoad.HEADER_ABILITY_DATA.MAKE_PLANE_TIME => T(LOC.MakePlaneTime),
            SaveLoad.HEADER_ABILITY_DATA.MAKE_PLANE_MAX => T(LOC.MakePlaneMax),
            SaveLoad.HEADER_ABILITY_DATA.UPGRADE_JUMP => T(LOC.UpgradeJump),
            SaveLoad.HEADER_ABILITY_DATA.TAKE_GOLD_TIME => T(LOC.TakeGoldTime),
            SaveLoad.HEADER_ABILITY_DATA.TAKE_JEWEL_TIME => T(LOC.TakeJewelTime),
            SaveLoad.HEADER_ABILITY_DATA.TAKE_GREEN_CUBE_TIME => T(LOC.TakeGreenCubeTime),
            SaveLoad.HEADER_ABILITY_DATA.TAKE_BLUE_CUBE_TIME => T(LOC.TakeBlueCubeTime),
            SaveLoad.HEADER_ABILITY_DATA.ADD_GREEN_CUBE_PER => T(LOC.AddGreenCubePer),
            SaveLoad.HEADER_ABILITY_DATA.ADD_BLUE_CUBE_PER => T(LOC.AddBlueCubePer),
            SaveLoad.HEADER_ABILITY_DATA.DISCONNECTED_PER => T(LOC.DisConnectedPer),
            SaveLoad.HEADER_ABILITY_DATA.AUTO_CREATE_TIME => T(LOC.AutoCreateTime),
            SaveLoad.HEADER_ABILITY_DATA.AUTO_COMBINE_TIME => T(LOC.AutoCombineTime),
            SaveLoad.HEADER_ABILITY_DATA.BATTLE_SHIP_TIME => T(LOC.BattleShipTime),
            SaveLoad.HEADER_ABILITY_DATA.EVERY_DAMAGE => T(LOC.EveryDamge),
            SaveLoad.HEADER_ABILITY_DATA.EVERY_CRITICAL_PER => T(LOC.EveryCriticalPer),
            SaveLoad.HEADER_ABILITY_DATA.EVERY_CRITICAL_DAMAGE => T(LOC.EveryCriticalDamage),
            _ => "",
        };
    }
}
