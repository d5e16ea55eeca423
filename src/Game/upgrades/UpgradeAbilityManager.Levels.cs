/*
 * Maps each system upgrade key to its stored level and to the balance setter that puts the level
 * into effect. A purchase in OnItemClick reads the level with GetLevel, adds one, stores it with
 * SetLevel and hands the same number to ApplyLevel; a key at level 3 is thus stored and applied as
 * 4. The three switches must agree on every key, so a new upgrade needs an arm in each. They cover
 * 24 keys, of which the shop's Rows table offers 17.
 */
using Key = MergeStation.SaveLoad.HEADER_ABILITY_DATA;

namespace MergeStation;

public sealed partial class UpgradeAbilityManager
{
    /// <summary>The player's level of a system upgrade.</summary>
    public static int GetLevel(Key key)
    {
        // Levels are read from the player data on each call, so Init and OnItemClick see the level
        // stored by the last purchase.
        var a = UserData.Get().abilityLv;
        // CREATE_GRADE_5 has no arm of its own and is answered by the default. A key added to the
        // enum without an arm here would therefore report the level of CREATE_GRADE_5 instead of
        // failing.
        return key switch
        {
            Key.HAVE_PLANE_MAX => a.lvHavePlaneMax,
            Key.MAKE_PLANE_TIME => a.lvMakeTime,
            Key.MAKE_PLANE_MAX => a.lvMakePlanesMax,
            Key.UPGRADE_JUMP => a.lvUpgradeJumpPer,
            Key.TAKE_GOLD_TIME => a.lvTakeGoldTime,
            Key.TAKE_JEWEL_TIME => a.lvTakeJewelTime,
            Key.TAKE_GREEN_CUBE_TIME => a.lvTakeGreenCubeTime,
            Key.TAKE_RED_CUBE_TIME => a.lvTakeRedCubeTime,
            Key.TAKE_BLUE_CUBE_TIME => a.lvTakeBlueCubeTime,
            Key.ADD_GREEN_CUBE_PER => a.lvAddGreenCubePer,
            Key.ADD_RED_CUBE_PER => a.lvAddRedCubePer,
            Key.ADD_BLUE_CUBE_PER => a.lvAddBlueCubePer,
            Key.DISCONNECTED_PER => a.lvDisconnectedPer,
            Key.AUTO_CREATE_TIME => a.lvAutoCreateTime,
            Key.AUTO_COMBINE_TIME => a.lvAutoCombineTime,
            Key.BATTLE_SHIP_TIME => a.lvBattleShipTime,
            Key.EVERY_DAMAGE => a.lvEveryDamage,
            Key.EVERY_CRITICAL_PER => a.lvEveryCriticalPer,
            Key.EVERY_CRITICAL_DAMAGE => a.lvEveryCriticalDamage,
            Key.EVERY_ATTACK_SPEED => a.lvEveryAttackSpeed,
            Key.CREATE_GRADE_2 => a.lvCreateGrade_2,
            Key.CREATE_GRADE_3 => a.lvCreateGrade_3,
            Key.CREATE_GRADE_4 => a.lvCreateGrade_4,
            _ => a.lvCreateGrade_5,
        };
    }

    /// <summary>
    /// Takes the new level itself, not a step to add, and checks no limit: OnItemClick must have
    /// passed IsPurchase first. Only the data in memory changes here; OnItemClick saves it
    /// afterwards through UpgradePurse.SaveAfterPurchase.
    /// </summary>
    private static void SetLevel(Key key, int level)
    {
        // The assignments below go through this local, so they reach the player data only while
        // abilityLv is a reference type; with a struct they would change a copy.
        var a = UserData.Get().abilityLv;
        switch (key)
        {
            // Each arm must write the same field that GetLevel reads for that key, or the next
            // purchase would start from an old level. Field names do not always follow the key:
            // MAKE_PLANE_MAX is kept in lvMakePlanesMax.
            case Key.HAVE_PLANE_MAX: a.lvHavePlaneMax = level; break;
            case Key.MAKE_PLANE_TIME: a.lvMakeTime = level; break;
            case Key.MAKE_PLANE_MAX: a.lvMakePlanesMax = level; break;
            case Key.UPGRADE_JUMP: a.lvUpgradeJumpPer = level; break;
            case Key.TAKE_GOLD_TIME: a.lvTakeGoldTime = level; break;
            case Key.TAKE_JEWEL_TIME: a.lvTakeJewelTime = level; break;
            case Key.TAKE_GREEN_CUBE_TIME: a.lvTakeGreenCubeTime = level; break;
            case Key.TAKE_RED_CUBE_TIME: a.lvTakeRedCubeTime = level; break;
            case Key.TAKE_BLUE_CUBE_TIME: a.lvTakeBlueCubeTime = level; break;
            case Key.ADD_GREEN_CUBE_PER: a.lvAddGreenCubePer = level; break;
            case Key.ADD_RED_CUBE_PER: a.lvAddRedCubePer = level; break;
            case Key.ADD_BLUE_CUBE_PER: a.lvAddBlueCubePer = level; break;
            case Key.DISCONNECTED_PER: a.lvDisconnectedPer = level; break;
            case Key.AUTO_CREATE_TIME: a.lvAutoCreateTime = level; break;
            case Key.AUTO_COMBINE_TIME: a.lvAutoCombineTime = level; break;
            case Key.BATTLE_SHIP_TIME: a.lvBattleShipTime = level; break;
            case Key.EVERY_DAMAGE: a.lvEveryDamage = level; break;
            case Key.EVERY_CRITICAL_PER: a.lvEveryCriticalPer = level; break;
            case Key.EVERY_CRITICAL_DAMAGE: a.lvEveryCriticalDamage = level; break;
            case Key.EVERY_ATTACK_SPEED: a.lvEveryAttackSpeed = level; break;
            case Key.CREATE_GRADE_2: a.lvCreateGrade_2 = level; break;
            case Key.CREATE_GRADE_3: a.lvCreateGrade_3 = level; break;
            case Key.CREATE_GRADE_4: a.lvCreateGrade_4 = level; break;
            // Named explicitly, unlike in GetLevel: with no default arm, an unlisted key stores
            // nothing rather than overwriting this level.
            case Key.CREATE_GRADE_5: a.lvCreateGrade_5 = level; break;
        }
    }

    /// <summary>The balance parameter of a system upgrade recomputed at its new level (a purchase, not a load).</summary>
    private static void ApplyLevel(Key key, int level)
    {
        // The level comes in as an argument and is not read back from the player data, so the
        // caller must pass the number it gave to SetLevel. Otherwise the running balance and the
        // saved level would drift apart.
        var d = GameData.Get();
        switch (key)
        {
            case Key.HAVE_PLANE_MAX: d.SetDataHavePlaneMax(level); break;
            case Key.MAKE_PLANE_TIME: d.SetDataMakeTime(level); break;
            case Key.MAKE_PLANE_MAX: d.SetDataMakePlaneMax(level); break;
            case Key.UPGRADE_JUMP: d.SetDataUpgradeJumpPer(level); break;
            case Key.TAKE_GOLD_TIME: d.SetDataTakeGoldTime(level); break;
            case Key.TAKE_JEWEL_TIME: d.SetDataTakeJewelTime(level); break;
            case Key.TAKE_GREEN_CUBE_TIME: d.SetDataTakeGreenCubeTime(level); break;
            case Key.TAKE_RED_CUBE_TIME: d.SetDataTakeRedCubeTime(level); break;
            case Key.TAKE_BLUE_CUBE_TIME: d.SetDataTakeBlueCubeTime(level); break;
            case Key.ADD_GREEN_CUBE_PER: d.SetDataUpgradeAddGreenCubePer(level); break;
            case Key.ADD_RED_CUBE_PER: d.SetDataUpgradeAddRedCubePer(level); break;
            case Key.ADD_BLUE_CUBE_PER: d.SetDataUpgradeAddBlueCubePer(level); break;
            case Key.DISCONNECTED_PER: d.SetDataUpgradeDisConnectedPer(level); break;
            // This setter and the next take a second argument, which is false on this purchase
            // path.
            case Key.AUTO_CREATE_TIME: d.SetDataUpgradeAutoCreateTime(level, false); break;
            case Key.AUTO_COMBINE_TIME: d.SetDataUpgradeAutoCombineTime(level, false); break;
            case Key.BATTLE_SHIP_TIME: d.SetDataUpgradeBattleShipTime(level); break;
            case Key.EVERY_DAMAGE: d.SetDataUpgradeEveryDamage(level); break;
            case Key.EVERY_CRITICAL_PER: d.SetDataUpgradeEveryCriticalPer(level); break;
            case Key.EVERY_CRITICAL_DAMAGE: d.SetDataUpgradeEveryCriticalDamage(level); break;
            case Key.EVERY_ATTACK_SPEED: d.SetDataUpgradeEveryAttackSpeed(level); break;
            case Key.CREATE_GRADE_2: d.SetDataCreatGradePer_Lv2(level); break;
            case Key.CREATE_GRADE_3: d.SetDataCreatGradePer_Lv3(level); break;
            case Key.CREATE_GRADE_4: d.SetDataCreatGradePer_Lv4(level); break;
            // An unlisted key falls through without an error, so its level would be stored but
            // have no effect on the balance data.
            case Key.CREATE_GRADE_5: d.SetDataCreatGradePer_Lv5(level); break;
        }
    }
}
