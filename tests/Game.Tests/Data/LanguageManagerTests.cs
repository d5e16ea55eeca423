/*
 * Checks how LanguageManager adapts a layout drawn for Korean when the language is English, and
 * that Korean leaves it as it was. The layout tests wire labels and objects into the manager's
 * fields while its root is inactive, then activate the root, which triggers the relabelling. The
 * ability tests call static helpers instead, which need no manager object but do need InitLanguage
 * to have run on the current World.
 */
namespace MergeStation.Tests.Data;

public class LanguageManagerTests
{
    /// <summary>
    /// Wires only some of the manager's fields and leaves the rest unset, so activation must also
    /// cope with fields that hold nothing. The root is returned already active, with the
    /// relabelling done.
    /// </summary>
    private static LanguageManager Build(string systemLanguage, out UILabel explore, out GameObject cube, out GameObject koExit)
    {
        new World { App = new HeadlessApplication(systemLanguage) };
        var root = new GameObject("Root");
        // An inactive root holds back the manager's start-up code. Added to an active root, the
        // component would start before its fields are assigned and would find no labels to change.
        root.SetActive(false);
        var manager = root.AddComponent<LanguageManager>();
        explore = GameObject.Create("explore", root.transform).AddComponent<UILabel>();
        explore.text = "탐험";
        cube = GameObject.Create("cube", root.transform);
        koExit = GameObject.Create("koExit", root.transform);
        manager.iconExplore = explore;
        manager.iconGreenCube = cube;
        manager.koExitSprText = koExit;
        manager.questClaimAll = GameObject.Create("claim", root.transform).AddComponent<UILabel>();
        root.SetActive(true);
        return manager;
    }

    [Fact]
    public void EnglishRelabelsTheLayoutWhenTheManagerIsCreated()
    {
        // "fr" stands for a system language that is neither Korean nor English; it ends up with
        // the English layout.
        var manager = Build("fr", out var explore, out var cube, out var koExit);
        Assert.Same(manager, LanguageManager.instance);
        // Build never calls InitLanguage, so the manager itself must have chosen the language on
        // activation.
        Assert.Equal(LanguageData.LANGUAGE.ENGLISH, LanguageData.mLanguageType);
        Assert.Equal("Adventure", explore.text);
        Assert.Equal(new Vector3(0, -47, 0), explore.transform.localPosition);
        Assert.Equal(1, explore.spacingX);
        Assert.Equal(new Vector3(-17, 22, 0), cube.transform.localPosition);
        // The Korean exit picture is switched off in English; in the test below, enExitText is
        // switched on in the same situation.
        Assert.False(koExit.activeSelf);
        Assert.Equal("Claim All", manager.questClaimAll!.text);
    }

    [Fact]
    public void EnglishLabelsGetTheirOwnTextsAndSpacings()
    {
        new World { App = new HeadlessApplication("en") };
        var root = new GameObject("Root");
        root.SetActive(false);
        var manager = root.AddComponent<LanguageManager>();
        // Makes a label with text "ko" and spacing 7. No English result uses either value, so a
        // label the manager does not touch is easy to tell from one it sets.
        UILabel L(int spacing = 7)
        {
            var label = GameObject.Create("label", root.transform).AddComponent<UILabel>();
            label.text = "ko";
            label.spacingX = spacing;
            return label;
        }
        manager.iconBattle = L(); manager.iconDefense = L();
        manager.iconBlueCube = GameObject.Create("blue", root.transform);
        manager.iconRedCube = GameObject.Create("red", root.transform);
        manager.AbilityUpgrade = L(); manager.SpaceshipsUpgrade = L();
        manager.iconBattleShip = L(); manager.iconAutoCreate = L(); manager.iconAutoCombine = L();
        manager.iconInfinitePackTitle = L(); manager.iconInfinitePackTime = L(); manager.iconAutoAdsTitle = L(); manager.iconAutoAdsTime = L();
        manager.titleAbilityUpgrade = L(); manager.titleSpaceshipsUpgrade = L();
        manager.hangarGrade = L(); manager.hangarAttackDamage = L(); manager.hangarAttackSpeed = L();
        manager.questTitle = L(); manager.questClaimAll = L();
        manager.enExitText = GameObject.Create("enExit", root.transform);
        // Hidden beforehand, so finding it active at the end proves that the manager showed it.
        manager.enExitText.SetActive(false);
        root.SetActive(true);

        // The rows form three groups. Some labels get both a text and a spacing; AbilityUpgrade
        // and SpaceshipsUpgrade get a text but keep spacing 7; the two time labels and the three
        // hangar labels keep both "ko" and 7. The same words can differ in spacing: "System
        // Upgrade" has 7 on AbilityUpgrade and 2 on titleAbilityUpgrade.
        var expected = new (UILabel label, string text, int spacing)[]
        {
            (manager.iconBattle, "Battle", 1), (manager.iconDefense, "Defense", 1),
            (manager.AbilityUpgrade, "System Upgrade", 7), (manager.SpaceshipsUpgrade, "Spaceships Upgrade", 7),
            (manager.iconBattleShip, "Spaceship", 1), (manager.iconAutoCreate, "Auto creation", 1), (manager.iconAutoCombine, "Auto merge", 1),
            (manager.iconInfinitePackTitle, "Infinite Pack", 1), (manager.iconAutoAdsTitle, "Auto Play", 1),
            (manager.titleAbilityUpgrade, "System Upgrade", 2), (manager.titleSpaceshipsUpgrade, "Spaceships Upgrade", 2),
            (manager.questTitle, "Quest book", 2), (manager.questClaimAll, "Claim All", 0),
            (manager.iconInfinitePackTime, "ko", 7), (manager.iconAutoAdsTime, "ko", 7),
            (manager.hangarGrade, "ko", 7), (manager.hangarAttackDamage, "ko", 7), (manager.hangarAttackSpeed, "ko", 7),
        };
        // Text and spacing are compared as one pair, so a failure shows both values of the label.
        Assert.All(expected, e => Assert.Equal((e.text, e.spacing), (e.label.text, e.label.spacingX)));
        Assert.Equal(new Vector3(0, -47, 0), manager.iconDefense.transform.localPosition);
        Assert.Equal((new Vector3(-17, 22, 0), new Vector3(-17, 22, 0)), (manager.iconBlueCube.transform.localPosition, manager.iconRedCube.transform.localPosition));
        Assert.True(manager.enExitText.activeSelf);
    }

    [Fact]
    public void KoreanLeavesTheLayoutAlone()
    {
        Build("ko", out var explore, out var cube, out var koExit);
        Assert.Equal(LanguageData.LANGUAGE.KOREA, LanguageData.mLanguageType);
        Assert.Equal("탐험", explore.text);
        // A new object sits at the local origin, so zero here means the manager did not move the
        // cube.
        Assert.Equal(Vector3.Zero, cube.transform.localPosition);
        Assert.True(koExit.activeSelf);
    }

    [Theory]
    [InlineData("ko", SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_3, "우주선 급속 제작 2")]
    [InlineData("en", SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_3, "The probability of Grade 3 generation increases")]
    [InlineData("ko", SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_2, "우주선 급속 제작 1")]
    [InlineData("en", SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_5, "The probability of Grade 5 generation increases")]
    [InlineData("en", SaveLoad.HEADER_ABILITY_DATA.EVERY_DAMAGE, "Upgrade Attack damage")]
    [InlineData("ko", SaveLoad.HEADER_ABILITY_DATA.HAVE_PLANE_MAX, "우주선 보유 최대화")]
    [InlineData("en", SaveLoad.HEADER_ABILITY_DATA.TAKE_RED_CUBE_TIME, "")]
    [InlineData("en", SaveLoad.HEADER_ABILITY_DATA.ADD_RED_CUBE_PER, "")]
    [InlineData("en", SaveLoad.HEADER_ABILITY_DATA.EVERY_ATTACK_SPEED, "")]
    [InlineData("en", (SaveLoad.HEADER_ABILITY_DATA)99, "")]
    public void AbilityTitles(string system, SaveLoad.HEADER_ABILITY_DATA ability, string title)
    {
        new World { App = new HeadlessApplication(system) };
        LanguageData.Get().InitLanguage();
        // The ability is passed as its number, and one without a title, such as 99, gives an empty
        // text. Korean titles for grade abilities count one lower than the grade: CREATE_GRADE_3
        // reads "우주선 급속 제작 2", while the English text names Grade 3.
        Assert.Equal(title, LanguageManager.GetAbilityTitleText((int)ability));
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("ko", false)]
    public void AbilityItemLayoutChangesOnlyInEnglish(string system, bool english)
    {
        new World { App = new HeadlessApplication(system) };
        LanguageData.Get().InitLanguage();
        var item = new GameObject("item");
        var title = GameObject.Create("title", item.transform).AddComponent<UILabel>();
        var value = GameObject.Create("value", item.transform).AddComponent<UILabel>();
        var explain = GameObject.Create("explain", item.transform).AddComponent<UILabel>();
        // In English the title and value labels move and the explanation label is disabled; in
        // Korean the three labels keep their starting state.
        LanguageManager.SetLocalAbilityItemUI(title, value, explain);
        // The returned text depends on the language. The value label's spacing is checked only
        // after both calls, so this test does not tell which of them sets it.
        var upgrade = LanguageManager.GetLocalUpgradeText(value);
        Assert.Equal(english ? new Vector3(-160, 23, 0) : Vector3.Zero, title.transform.localPosition);
        Assert.Equal(english ? 5 : 0, title.spacingY);
        Assert.Equal(english ? new Vector3(-160, -55, 0) : Vector3.Zero, value.transform.localPosition);
        Assert.Equal(english ? 1 : 0, value.spacingX);
        Assert.Equal(!english, explain.enabled);
        Assert.Equal(english ? "Upgrade" : "강화하기", upgrade);
    }
}
