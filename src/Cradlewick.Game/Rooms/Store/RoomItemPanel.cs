using Cradlewick.Game.Data;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Rooms;

/// <summary>A card of the nursery's store. The social-link bed's card gives its bed when the player is back from the social page.</summary>
public sealed class RoomItemPanel : DecorCard
{
    private const int PageOpened = 1;
    private const int BedGiven = 2;

    private static readonly PerRun<RoomItemPanel?> Previewed = new();

    /// <summary>This is the card of the social-link bed.</summary>
    public bool isInsta;

    /// <summary>The card whose preview is open.</summary>
    public static RoomItemPanel? PreviewPanel => Previewed.Value;

    protected override bool CanBuy => isInsta ? HackerKiller.Instance.HaveNetTimeAndInternet() : base.CanBuy;

    /// <summary>Moves an object and all below it to a layer, and gives it the shadows of the room or of the preview.</summary>
    public static void ChangeShadowLayer(SceneObject go, int targetLayer, bool isShadowEnable)
    {
        var room = RoomKidsManager.Instance;
        go.Layer = targetLayer;
        foreach (var child in go.Children)
        {
            child.Layer = targetLayer;
            if (child.Name.Contains("ShadowAddon", StringComparison.Ordinal))
            {
                child.SetActive(isShadowEnable);
            }
            else if (child.Name.Contains("Shadow", StringComparison.Ordinal) && child.Get<MeshRenderer>() is { } shadow)
            {
                var color = isShadowEnable ? room.shadowDark.WithAlpha(shadow.Material.Color.A) : room.shadowPurple;
                shadow.Material = shadow.Material with { Color = color };
            }

            foreach (var grandchild in child.Children)
                ChangeShadowLayer(grandchild, targetLayer, isShadowEnable);
        }
    }

    public override void BuyItem()
    {
        if (!isInsta)
        {
            base.BuyItem();
            return;
        }

        bool hasLeftForPage = Engine.Host.Device.OpenUrl(Engine.Host.Settings.SocialPageUrl);
        CacheUtil.Set(DecorKeys.SocialPageVisit, PageOpened);

        // Where no page opened, there is no return to wait for.
        if (hasLeftForPage)
            SelectItem();
        else
            GiveBedIfDue();
    }

    public override void PreviewItem()
    {
        Previewed.Value = this;
        bool isInUse = RoomKidsManager.Instance.IsCurrentSelectedDecor(Category, index);
        ChangeShadowLayer(_decorItem, isInUse ? RoomKidsManager.SelectedPreviewLayer : RoomKidsManager.PreviewLayer, isShadowEnable: false);
        base.PreviewItem();
        DecorPreviewUI.Instance.Activate(this, roomItemData, index, true, true);
        if (Remote.RandomOrderRoomItems)
            DecorPreviewUI.Instance.NewOrderActivate(this, newOrderRoomItemData, newOrderIndex);
    }

    public override void UnpreviewItem()
    {
        if (PreviewPanel == this)
            Previewed.Value = null;
        base.UnpreviewItem();
        ChangeShadowLayer(_decorItem, RoomKidsManager.RoomLayer, isShadowEnable: true);
        DecorPreviewUI.Instance.Activate(this, roomItemData, index, false, false);
    }

    public void ChangeDecorToSelectedLayer() => ChangeShadowLayer(_decorItem, RoomKidsManager.SelectedPreviewLayer, isShadowEnable: false);

    public void Pause() => OnPause(true);

    public void Play() => OnPause(false);

    protected override void Start() => GiveBedIfDue();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            GiveBedIfDue();
    }

    private void GiveBedIfDue()
    {
        if (!isInsta || CacheUtil.Get(DecorKeys.SocialPageVisit, 0) != PageOpened)
            return;

        // The preview and the wardrobe give the bed at once; the player may have chosen another bed since.
        CacheUtil.Set(DecorKeys.SocialPageVisit, BedGiven);
        if (RoomKidsManager.Instance.IsBuyed(Category, index))
            return;

        RoomKidsManager.Instance.SetAsBuyed(Category, index);
        SelectItem();
    }
}
