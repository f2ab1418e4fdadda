using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.core;

/// <summary>The saved state of one item, built and read by the item manager.</summary>
/// <remarks>The slot is saved as its number.</remarks>
public record struct ItemSaveStruct
{
    public string itemKey;
    public ItemSlotType itemSlotType;
    public int lv;
    public int grade;
    public int star;
    public int count;
    public int awakeLv;
    public bool isEquiped;
    public List<CardInfo> cardList;
    public List<string> statsList;
    public List<float> statsRandomList;
}
