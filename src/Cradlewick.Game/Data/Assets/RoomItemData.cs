namespace Cradlewick.Game.Data;

/// <summary>One decor item of the nursery.</summary>
public sealed class RoomItemData : BalanceAsset
{
    public SceneObject? template;
    public RoomItemType itemType;
    public string id = "";

    /// <summary>In diamonds.</summary>
    public double price;

    public double ips;

    /// <summary>The percent added to the income while the item is selected.</summary>
    public double multi;

    public double valueCap;

    /// <summary>The videos that open the item; 0 if it is bought with diamonds.</summary>
    public int adWatchToOpen;

    public int openWeek;
    public Sprite? sprite;
}
