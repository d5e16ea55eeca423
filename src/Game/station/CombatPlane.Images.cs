namespace MergeStation;

public sealed partial class CombatPlane
{
    private static readonly Color OrbitTier1Low = new(1, 1, 0, 1);
    private static readonly Color OrbitTier1High = new(0, 1, 1, 1);
    private static readonly Color OrbitTier2 = new(1, 0, 1, 1);

    /// <summary>Body, glow tint, engine animation and orbit effect of the unit's grade.</summary>
    public void SetCombatImage() =>
        ApplyGradeLook(Math.Clamp(Data.grade, 1, MAX_GRADE), sprCombatPlane, sprNeon, aniCombatPlane, aniObit);

    /// <summary>
    /// Dresses any spaceship picture set in the look of a grade: body, glow tinted with the grade colour, engine
    /// animation, and the orbit effect (hidden below its first grade). The exploration's spaceship wears it too.
    /// </summary>
    public static void ApplyGradeLook(int grade, SpriteRenderer? body, SpriteRenderer? neon, SpriteAnimator? engine, SpriteAnimator? orbitEffect)
    {
        string number = ImageNumber(grade).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (body != null) body.sprite = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + number + strFirstIndex;
        if (neon != null)
        {
            neon.sprite = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + number + strLastIndex;
            var c = GLOBALCONST.GetCombatColor(grade - 1);
            neon.color = new Color(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);
        }
        engine?.Play(GLOBALCONST.AnimationName.ARR_ANI_COMBAT_MOVE + number);
        SetOrbit(orbitEffect, grade);
    }

    /// <summary>The picture number of a grade from its template.</summary>
    public static int ImageNumber(int grade)
    {
        var table = GameData.Get().combatPlaneData;
        if (table == null || grade < 1 || grade > table.Count) return grade;
        return table[grade - 1].imageNumber;
    }

    /// <summary>The orbit clip and tint of a grade, or none below grade 9.</summary>
    public static (string clip, Color tint)? OrbitOf(int grade)
    {
        if (grade < (int)OBIT_TIER.TIER_1) return null;
        if (grade < (int)OBIT_TIER.TIER_2) return ("efct_obit_tier1", OrbitTier1Low);
        if (grade < (int)OBIT_TIER.TIER_3) return ("efct_obit_tier1", OrbitTier1High);
        return ("efct_obit_tier2", OrbitTier2);
    }

    private static void SetOrbit(SpriteAnimator? aniObit, int grade)
    {
        if (aniObit == null) return;
        var orbit = OrbitOf(grade);
        if (orbit == null)
        {
            aniObit.gameObject.SetActive(false);
            return;
        }
        aniObit.gameObject.SetActive(true);
        var sprite = aniObit.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.color = orbit.Value.tint;
        aniObit.Play(orbit.Value.clip);
    }

    /// <summary>Restarts the merge flash from its first frame; it hides itself when it ends.</summary>
    public void ShowCombineEffect()
    {
        if (aniCombineEffect == null) return;
        aniCombineEffect.gameObject.SetActive(true);
        aniCombineEffect.Reset();
        aniCombineEffect.Play(GLOBALCONST.AnimationName.EFCT_ANI_COMBINE);
    }

    private void HideCombineEffect()
    {
        if (aniCombineEffect == null) return;
        aniCombineEffect.Reset();
        aniCombineEffect.gameObject.SetActive(false);
    }
}
