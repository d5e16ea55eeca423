namespace MergeStation;

/// <summary>
/// What both upgrade shops share: the rows' data by upgrade name in shop order, the row components by index,
/// the grid and scroll view they sit in, redrawing a row after a purchase, and keeping the buy buttons'
/// look in step with the balance while the shop is open.
/// </summary>
public abstract class UpgradeShopManager : ShopPopupManager
{
    public Dictionary<string, UpgradeData> dicItemDatas = new();
    public List<Comp_UpgradeItem> listScrollItems = new();
    public UIGrid? m_grid;
    public UIScrollView? m_scrollView;
    /// <summary>The layer a purchase's burst plays on, and the burst.</summary>
    public Transform? effectPanel;
    public Prefab? effectPrefab;

    /// <summary>The row's level and the price of its next purchase, redrawn.</summary>
    public void SetItemData(string upgradeName, int itemIndex, int level)
    {
        if (!dicItemDatas.TryGetValue(upgradeName, out var data)) return;
        data.level = level;
        data.price = UpgradeTableData.Get().SetUpgradeTable(upgradeName, level)?.resultPrice ?? data.price;
        if (itemIndex >= 0 && itemIndex < listScrollItems.Count) listScrollItems[itemIndex].SetInfo(data);
    }

    /// <summary>Refuses at the highest level or when the balance falls short; otherwise takes the price.</summary>
    protected static bool TryCharge(UpgradeData data, int price)
    {
        var entry = UpgradeTableData.Get().GetUpgradeTable(data.upgradeName);
        if (entry == null || data.level >= entry.maxLv) return false;
        return UpgradePurse.TryPay(data.gamType, price);
    }

    /// <summary>A refused purchase (short of the price, or at the highest level): the button shakes and a refusal sounds.</summary>
    protected void Refuse(int scrollIndex)
    {
        if (scrollIndex >= 0 && scrollIndex < listScrollItems.Count) listScrollItems[scrollIndex].ShakeRefused();
        SoundManager.instance?.PlayRefused();
    }

    /// <summary>A successful purchase's burst, under the touch that bought it.</summary>
    protected void Burst()
    {
        if (effectPrefab == null || effectPanel == null) return;
        var effect = effectPrefab.Instantiate(effectPanel);
        effect.transform.localScale = Vector3.One;
        var touch = Screen.ScreenToReference(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        // The UI root maps reference units to world units; the panel's own transform maps them to its space.
        var world = new Vector3(touch / Screen.UnitsPerWorldUnit, 0);
        var local = effectPanel.InverseTransformPoint(world);
        effect.transform.localPosition = new Vector3(local.X, local.Y, 0);
    }

    /// <summary>A copy of <paramref name="template"/> in the grid, drawn as row <see cref="listScrollItems"/>.Count.</summary>
    protected Comp_UpgradeItem? CreateRow(Prefab? template, UpgradeData data)
    {
        if (template == null || m_grid == null) return null;
        var obj = template.Instantiate(m_grid.transform);
        obj.SetActive(true);
        var row = obj.GetComponent<Comp_UpgradeItem>();
        if (row == null) return null;
        row.Init(listScrollItems.Count, data);
        listScrollItems.Add(row);
        return row;
    }

    /// <summary>While the shop is open its buttons follow the balance, which the income changes every few seconds.</summary>
    protected internal override void Update() => RefreshPurchaseFaces();

    protected void RefreshPurchaseFaces()
    {
        foreach (var row in listScrollItems) row.RefreshPurchaseFace();
    }

    protected internal override void OnDestroy() => ClearRows();

    protected virtual void ClearRows()
    {
        foreach (var row in listScrollItems)
        {
            if (row == null || row.isDestroyed) continue;
            // Out of the grid at once; the object itself goes at the end of the frame.
            row.gameObject.SetActive(false);
            Destroy(row.gameObject);
        }
        listScrollItems.Clear();
        dicItemDatas = new Dictionary<string, UpgradeData>();
    }
}
