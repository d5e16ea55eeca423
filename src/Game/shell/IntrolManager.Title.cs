/*
 * Runs the title stage of the intro. ShowTitle plays a tween sequence whose completion calls
 * IntroRot, which shows sprTitleSub and sets isRot, the flag that lets Update wobble the title
 * layer. Tapping sprTitleSub, wired in Awake, leads through OnTitleSubClick to the tip page or
 * straight on to the station.
 */
namespace MergeStation;

public sealed partial class IntrolManager
{
    /// <summary>
    /// Compared with a quaternion's z part, the sine of half the angle, not with degrees: 0.07 is a
    /// tilt of about 8 degrees.
    /// </summary>
    private const float WOBBLE_LIMIT = 0.07f;
    private const float WOBBLE_DEGREES_PER_SECOND = 20f;

    private static readonly Vector3[] TITLE_PATH =
    {
        new(-544, 345, 0), new(0, 454, 0), new(150, 150, 0), new(0, 0, 0),
    };

    /// <summary>The title group flies in along a curve while growing, then the lettering slides in.</summary>
    public void ShowTitle()
    {
        sprTitleLayer.localScale = new Vector3(0.3f, 0.3f, 0.3f);
        // Joined tweens run beside the one appended before them, so IntroRot comes after 1 + 1.3 +
        // 0.2 = 2.5 seconds.
        var sequence = DOTween.Sequence().SetTarget(this);
        sequence.AppendInterval(1f);
        sequence.Append(sprTitleLayer.DOLocalPath(TITLE_PATH, 1.3f, PathType.CatmullRom, 10).SetEase(Ease.OutQuad));
        sequence.Join(sprTitleLayer.DOScale(2f, 1.3f));
        sequence.Append(sprTitle.transform.DOLocalMoveX(0f, 0.2f).SetEase(Ease.OutBack));
        // The lettering waits off to the side unseen and appears as it slides in.
        sprTitle.alpha = 0f;
        sequence.Join(sprTitle.DOFade(1f, 0.2f));
        sequence.OnComplete(IntroRot);

        var titleScale = LanguageData.Korean ? 1.2f : 1.5f;
        sprTitle.transform.localScale = new Vector3(titleScale, titleScale, 1f);
        sprTitleSub.MakePixelPerfect();
        sprTitleSub.transform.localScale = new Vector3(1.5f, 1.5f, 1f);
    }

    public void IntroRot()
    {
        isRot = true;
        sprTitleSub.gameObject.SetActive(true);
    }

    protected internal override void Update()
    {
        if (!isRot) return;
        var z = sprTitleLayer.localRotationQuaternionZ;
        // The sign is set rather than toggled, so a frame that overshoots the limit still turns
        // back, even if the next one is also beyond it.
        if (z > WOBBLE_LIMIT) dir = -1;
        else if (z < -WOBBLE_LIMIT) dir = 1;
        sprTitleLayer.Rotate(dir * WOBBLE_DEGREES_PER_SECOND * World.Current.Clock.deltaTime);
    }

    public void OnTitleSubClick()
    {
        IntroTitle.SetActive(false);
        var firstAccess = World.Current.Store.GetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 0);
        var playCount = UserData.Get().AppPlayCount;
        tipPageIndex = TipPageRules.IntroPage(firstAccess, playCount);
        TipPage.spriteName = TipPageRules.PictureName(tipPageIndex, LanguageData.Korean);
        TipPage.gameObject.SetActive(true);
        // The count already includes this start, because Start raised it.
        if (playCount < TIP_SHOW_MAX)
        {
            var page = TipPage.transform;
            page.localScale = Vector3.Zero;
            // Press scaling is enabled only after the page has grown to 1.5.
            page.DOScale(1.5f, 0.5f).SetEase(Ease.OutBack).OnComplete(() => UiKit.EnablePressScale(TipPage.gameObject));
        }
        else
        {
            MainMenuManager.instance?.SceneTransition(MainMenu.STATION);
        }
    }

    public void OnTipPageClick() => MainMenuManager.instance?.SceneTransition(MainMenu.STATION);
}
