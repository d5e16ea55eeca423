/*
 * Switches the fixed screen texts, title sprites and a few positions from the Korean layout to the
 * English one. The manager's Init calls LocalStaticString once the language is chosen and is not
 * Korean, so the element fields must be assigned before that to be relabelled. LocalStaticString
 * passes each element to a small helper that skips a null one and fetches its text through T. The
 * two public static methods serve labels that callers pass in, and they check the language
 * themselves. For Korean, nothing here changes an element.
 */
namespace MergeStation;

public sealed partial class LanguageManager
{
    // Layout elements relabelled in English; screens that are not built leave theirs empty.
    public UISprite? introMainTitle;
    public UISprite? introSubTitle;
    public UILabel? iconExplore;
    public UILabel? iconBattle;
    public UILabel? iconDefense;
    public GameObject? iconGreenCube;
    public GameObject? iconBlueCube;
    public GameObject? iconRedCube;
    public UILabel? AbilityUpgrade;
    public UILabel? SpaceshipsUpgrade;
    public UILabel? iconBattleShip;
    public UILabel? iconAutoCreate;
    public UILabel? iconAutoCombine;
    public UILabel? iconInfinitePackTitle;
    public UILabel? iconInfinitePackTime;
    public UILabel? iconAutoAdsTitle;
    public UILabel? iconAutoAdsTime;
    public UILabel? titleAbilityUpgrade;
    public UILabel? titleSpaceshipsUpgrade;
    public UILabel? hangarGrade;
    public UILabel? hangarAttackDamage;
    public UILabel? hangarAttackSpeed;
    public UILabel? questTitle;
    public UILabel? questClaimAll;
    /// <summary>The quit window's Korean lettering.</summary>
    public GameObject? koExitSprText;
    /// <summary>The quit window's English label.</summary>
    public GameObject? enExitText;

    /// <summary>
    /// Local positions, relative to each icon's parent. They are assigned rather than added, so
    /// applying them twice gives the same layout.
    /// </summary>
    private static readonly Vector3 MissionLabelPosition = new(0, -47, 0);
    private static readonly Vector3 MissionCubePosition = new(-17, 22, 0);

    /// <summary>Relabels the fixed screen texts for English.</summary>
    public void LocalStaticString()
    {
        ShowTitle(introMainTitle, "titleText_en", 1.2f);
        ShowTitle(introSubTitle, "titleSubText_en", 1.7f);

        MissionIcon(iconExplore, LanguageData.LOCALIZATION.Explore, iconGreenCube);
        MissionIcon(iconBattle, LanguageData.LOCALIZATION.Battle, iconBlueCube);
        MissionIcon(iconDefense, LanguageData.LOCALIZATION.Defense, iconRedCube);

        // A null spacing leaves the label's own letter spacing alone, while 0, as for
        // questClaimAll, overwrites it with zero.
        Relabel(AbilityUpgrade, LanguageData.LOCALIZATION.AbilityUpgrade, null);
        Relabel(SpaceshipsUpgrade, LanguageData.LOCALIZATION.SpaceshipsUpgrade, null);
        Relabel(iconBattleShip, LanguageData.LOCALIZATION.BattleShip, 1);
        Relabel(iconAutoCreate, LanguageData.LOCALIZATION.AutoCreate, 1);
        Relabel(iconAutoCombine, LanguageData.LOCALIZATION.AutoMerge, 1);
        Relabel(iconInfinitePackTitle, LanguageData.LOCALIZATION.IconInfinitePack, 1);
        Relabel(iconAutoAdsTitle, LanguageData.LOCALIZATION.IconAutoSpeed, 1);

        Relabel(titleAbilityUpgrade, LanguageData.LOCALIZATION.AbilityUpgrade, 2);
        Relabel(titleSpaceshipsUpgrade, LanguageData.LOCALIZATION.SpaceshipsUpgrade, 2);
        Relabel(questTitle, LanguageData.LOCALIZATION.QuestBook, 2);
        Relabel(questClaimAll, LanguageData.LOCALIZATION.ClaimAll, 0);

        // The quit window holds one object per language, so the two are swapped instead of a text
        // being replaced.
        koExitSprText?.SetActive(false);
        enExitText?.SetActive(true);
    }

    private static void ShowTitle(UISprite? sprite, string spriteName, float scale)
    {
        if (sprite == null) return;
        // The name is set first so that MakePixelPerfect sizes the widget for the new sprite; the
        // enlargement is then applied through the transform.
        sprite.spriteName = spriteName;
        sprite.MakePixelPerfect();
        sprite.transform.localScale = new Vector3(scale, scale, 1f);
    }

    private static void MissionIcon(UILabel? label, LanguageData.LOCALIZATION id, GameObject? cube)
    {
        if (label != null)
        {
            label.text = T(id);
            label.transform.localPosition = MissionLabelPosition;
            label.spacingX = 1;
        }
        // Checked apart from the label, so the cube still moves when only the label is absent.
        if (cube != null) cube.transform.localPosition = MissionCubePosition;
    }

    private static void Relabel(UILabel? label, LanguageData.LOCALIZATION id, int? spacingX)
    {
        if (label == null) return;
        label.text = T(id);
        if (spacingX is int spacing) label.spacingX = spacing;
    }

    /// <summary>The Upgrade text; in English the label also gets letter spacing 1.</summary>
    public static string GetLocalUpgradeText(UILabel? label)
    {
        // The label only receives spacing. The text is returned, not assigned, so the caller must
        // set it, and a null label is fine when just the text is wanted.
        if (label != null && LanguageData.mLanguageType != LanguageData.LANGUAGE.KOREA) label.spacingX = 1;
        return T(LanguageData.LOCALIZATION.Upgrade);
    }

    /// <summary>English layout of a system upgrade item: title and value moved, explanation hidden.</summary>
    public static void SetLocalAbilityItemUI(UILabel? title, UILabel? value, UILabel? explain)
    {
        // Korean keeps the layout the item already has. Nothing here restores that layout, so an
        // item changed for English stays changed. Each of the three elements may be null
        // independently.
        if (LanguageData.Korean) return;
        if (title != null)
        {
            title.transform.localPosition = new Vector3(-160, 23, 0);
            title.spacingX = 1;
            title.spacingY = 5;
        }
        if (value != null)
        {
            value.spacingX = 1;
            value.transform.localPosition = new Vector3(-160, -55, 0);
        }
        if (explain != null) explain.enabled = false;
    }
}
