namespace MergeStation;

public sealed partial class UpgradeTableData
{
    // Per-level steps; the fractional ones are single precision on purpose (the balance depends on it).
    public const float UPGRADE_HAVE_PLANE_MAX = 1;
    public const float UPGRADE_MAKE_TIME = 0.1f;
    public const float UPGRADE_MAKE_PLANE_MAX = 1;
    public const float UPGRADE_TAKE_GOLD_TIME = 0.1f;
    public const float UPGRADE_TAKE_JEWEL_TIME = 1.0f;
    public const float UPGRADE_TAKE_GREEN_CUBE_TIME = 0.1f;
    public const float UPGRADE_TAKE_RED_CUBE_TIME = 0.1f;
    public const float UPGRADE_TAKE_BLUE_CUBE_TIME = 0.1f;
    public const float UPGRADE_UPGRADEJUMP_PER_1 = 1;
    public const float UPGRADE_UPGRADEJUMP_PER_2 = 1;
    public const float UPGRADE_ADD_GREEN_CUBE_PER = 2;
    public const float UPGRADE_ADD_RED_CUBE_PER = 2;
    public const float UPGRADE_ADD_BLUE_CUBE_PER = 2;
    public const float UPGRADE_DISCONNECTED_PER = 4;
    public const float UPGRADE_AUTO_CREATE_TIME = 0.5f;
    public const float UPGRADE_AUTO_COMBINE_TIME = 0.5f;
    public const float UPGRADE_BATTLESHUP_TIME = 10;
    public const float UPGRADE_EVERY_DAMAGE = 0.5f;
    public const float UPGRADE_EVERY_CRITICAL_PER = 0.5f;
    public const float UPGRADE_EVERY_CRITICAL_DAMAGE = 1.0f;
    public const float UPGRADE_EVERY_ATTACK_SPEED = 0.5f;
    public const float UPGRADE_COMBAT_DAMAGE = 1.0f;
    public const float UPGRADE_COMBAT_ATTACK_SPEED = 0.0125f;
    public const float UPGRADE_CREATE_COMBAT_GRADE = 1.0f;

    /// <summary>Value b + (L - 1), next b + L.</summary>
    private static void CountUp(UpgradeTable e, int L)
    {
        e.upgradeValue = L - 1;
        e.resultValue = (double)e.basicValue + (L - 1);
        e.nextResultValue = e.basicValue + (float)L;
    }

    /// <summary>Value b - (s L - s), next b - (s (L + 1) - s); the step in single precision, the value in double.</summary>
    private static void StepDown(UpgradeTable e, int L, float s)
    {
        float step = s * L;
        step -= s;
        e.upgradeValue = step;
        e.resultValue = (double)e.basicValue - e.upgradeValue;
        float nextStep = s * (L + 1);
        nextStep -= s;
        float next = e.basicValue - nextStep;
        e.nextResultValue = next;
    }

    /// <summary>Value b + s L, next b + s (L + 1), with the same precision rules.</summary>
    private static void StepUp(UpgradeTable e, int L, float s)
    {
        float step = s * L;
        e.upgradeValue = step;
        e.resultValue = (double)e.basicValue + e.upgradeValue;
        float nextStep = s * (L + 1);
        float next = e.basicValue + nextStep;
        e.nextResultValue = next;
    }

    /// <summary>The usual system-upgrade price: basic price plus the currency's price term.</summary>
    private void AbilityPrice(UpgradeTable e, int L) => e.resultPrice = e.basicPrice + GetPriceAbilityUpgrade(e.cubeType, L);
}
