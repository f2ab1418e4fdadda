using Orvanel.Game.data;

namespace Orvanel.Game.items;

/// <summary>The equipped items by slot type, in the order the equipped list holds them.</summary>
/// <remarks>A slot filled again keeps its place, a newly filled slot goes last and an emptied one drops out; the list is rewritten in this order.</remarks>
internal sealed class ItemSlotMap
{
    private readonly List<(ItemSlotType Slot, string Key)> _entries = [];

    public string? KeyOf(ItemSlotType slot)
    {
        foreach (var (s, key) in _entries)
        {
            if (s == slot)
                return key;
        }
        return null;
    }

    public void Set(ItemSlotType slot, string key)
    {
        var at = _entries.FindIndex(e => e.Slot == slot);
        if (at >= 0)
            _entries[at] = (slot, key);
        else
            _entries.Add((slot, key));
    }

    public void Remove(ItemSlotType slot) => _entries.RemoveAll(e => e.Slot == slot);

    public List<string> Keys() => [.. _entries.Select(e => e.Key)];
}
