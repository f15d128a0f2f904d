/*
 * Holds one category's prices, multi values and video counts as parallel arrays, where entry i
 * belongs to item i. Of reads them out of the items, and CopyTo writes them back into items that
 * must already exist.
 */
namespace Cradlewick.Game.Data;

/// <summary>The numbers of one decor category as the balance file and the remote configuration give them.</summary>
public sealed class RoomItemNumsData : BalanceAsset
{
    public string roomTypeName = "";
    public double[] price = [];
    public double[] multi = [];
    public int[] ads = [];

    public static RoomItemNumsData Of(RoomItemDataArray category) => new()
    {
        price = Array.ConvertAll(category.array, item => item.price),
        multi = Array.ConvertAll(category.array, item => item.multi),
        ads = Array.ConvertAll(category.array, item => item.adWatchToOpen),
    };

    /// <summary>
    /// An array shorter than the category throws midway, with the earlier items already changed.
    /// </summary>
    public void CopyTo(RoomItemDataArray category)
    {
        foreach (var (index, item) in category.array.Index())
        {
            item.price = price[index];
            item.multi = multi[index];
            item.adWatchToOpen = ads[index];
            item.id = index.ToString();
        }
    }
}
