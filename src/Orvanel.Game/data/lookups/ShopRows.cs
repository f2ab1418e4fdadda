namespace Orvanel.Game.data;

/// <summary>The shop's goods by Name, built once by the shop panel.</summary>
public static class ShopRows
{
    /// <summary>Every good by its Name; of two rows with the same name the later one is the good.</summary>
    public static Dictionary<string, ShopData> ByName(Shop table)
    {
        var goods = new Dictionary<string, ShopData>(StringComparer.Ordinal);
        foreach (var row in table.dataArray)
            goods[row.Name] = row;
        return goods;
    }
}
