using System.Globalization;

namespace MergeStation;

public sealed partial class Comp_GachaItem
{
    /// <summary>World units every slot moves left per frame while spinning.</summary>
    public const float SPIN_STEP = 0.05f;
    /// <summary>A slot at or past this local x jumps back to <see cref="SLOT_JUMP_X"/>.</summary>
    public const float SLOT_OUT_X = -200f;
    public const float SLOT_JUMP_X = 400f;
    public const float SLOT_SPACING = 200f;
    public const int COMBAT_THUMB_WIDTH = 120, COMBAT_THUMB_HEIGHT = 144, CUBE_THUMB_SIZE = 144;
    public const float CUBE_THUMB_Y = -10f;
    /// <summary>How strongly the slots beside the prize are dimmed once it has stopped.</summary>
    private const float SIDE_SLOT_ALPHA = 0.35f;

    /// <summary>Loads the next entry (wrapping) into the next slot (wrapping).</summary>
    public void NextGachaItem()
    {
        if (sprThumbnail.Length == 0 || dicGachaItem.Count == 0) return;
        if (gachaItemIndex >= dicGachaItem.Count) gachaItemIndex = 0;
        SetGachaItem(itemIndex, dicGachaItem.GetAt(gachaItemIndex).Value);
        itemIndex = (itemIndex + 1) % sprThumbnail.Length;
        gachaItemIndex++;
    }

    /// <summary>Shows an entry in a slot: spaceships with their grade at 120 x 144, gold and jewels at 144 x 144, a little lower.</summary>
    public void SetGachaItem(int itemIndex, sGachaItem info)
    {
        var slot = sprThumbnail[itemIndex];
        var label = itemIndex < lblGrade.Length ? lblGrade[itemIndex] : null;
        slot.spriteName = info.thumbnailImage;
        var p = slot.transform.localPosition;
        if (info.egachaType == GACHA_TYPE.COMBAT)
        {
            if (label != null)
            {
                label.enabled = true;
                label.text = "Lv" + info.grade.ToString(CultureInfo.InvariantCulture);
            }
            slot.width = COMBAT_THUMB_WIDTH;
            slot.height = COMBAT_THUMB_HEIGHT;
            slot.transform.localPosition = new Vector3(p.X, 0, p.Z);
        }
        else
        {
            if (label != null) label.enabled = false;
            slot.width = CUBE_THUMB_SIZE;
            slot.height = CUBE_THUMB_SIZE;
            slot.transform.localPosition = new Vector3(p.X, CUBE_THUMB_Y, p.Z);
        }
    }

    protected internal override void Update()
    {
        if (isShowgachaAni != ANI_STATE.START) return;
        aniTotalTime += World.Current.Clock.deltaTime;
        if (aniTime >= aniTotalTime) Spin();
        else StopCarousel();
    }

    private void Spin()
    {
        for (int i = 0; i < sprThumbnail.Length; i++)
        {
            var slot = sprThumbnail[i].transform;
            slot.position -= new Vector3(SPIN_STEP, 0, 0);
            var p = slot.localPosition;
            if (p.X > SLOT_OUT_X) continue;
            slot.localPosition = new Vector3(SLOT_JUMP_X, p.Y, p.Z);
            NextGachaItem();
            if (dicGachaItem.Count == 0) continue;
            if (scrollIndex >= dicGachaItem.Count) scrollIndex = 0;
            lblCombatName.text = dicGachaItem.GetAt(scrollIndex).Value.itemName;
            scrollIndex = (scrollIndex + 1) % dicGachaItem.Count;
        }
    }

    /// <summary>The carousel stops on the prize in the centre, the others to its right, and the glow comes up.</summary>
    private void StopCarousel()
    {
        aniTotalTime = 0f;
        isShowgachaAni = ANI_STATE.NONE;
        if (sprThumbnail.Length == 0) return;
        var prize = dicGachaItem.TryGetValue(rewardItemKey, out var entry) ? entry : dicGachaItem.GetAt(0).Value;
        sprThumbnail[itemIndex].transform.localPosition = Vector3.Zero;
        lblCombatName.text = GachaPrize.PrizeText(prize, bestGrade);
        SetGachaItem(itemIndex, prize);
        for (int k = 0; k < sprThumbnail.Length; k++)
        {
            var slot = sprThumbnail[(itemIndex + k) % sprThumbnail.Length];
            slot.transform.localPosition = new Vector3(k * SLOT_SPACING, 0, slot.transform.localPosition.Z);
            slot.alpha = k == 0 ? 1f : SIDE_SLOT_ALPHA;
        }

        sprEffect.enabled = true;
        DOTween.Kill(sprEffect);
        DOTween.Kill(sprEffect.transform);
        sprEffect.alpha = 0.4f;
        sprEffect.DOFade(1f, 0.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        sprEffect.transform.localRotationZ = 0;
        sprEffect.transform.DOLocalRotate(360f, 6f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        if (lblHint != null)
        {
            DOTween.Kill(lblHint);
            lblHint.alpha = 0f;
            lblHint.DOFade(1f, 0.8f).SetDelay(0.4f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
