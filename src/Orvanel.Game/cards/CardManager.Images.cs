using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.icons;
using Orvanel.Game.data;

namespace Orvanel.Game.cards;

/// <summary>Card pictures: one list per card group, indexed by the card's number less the group's offset.</summary>
public sealed partial class CardManager
{
    public IReadOnlyList<Sprite> listCardStatsImg = [];
    public IReadOnlyList<Sprite> listCardGeneralImg = [];
    public IReadOnlyList<Sprite> listCardWeaponCardImg = [];
    public IReadOnlyList<Sprite> listCardWeaponBasicSelectImg = [];
    public IReadOnlyList<Sprite> listCardClassCardImg = [];
    public IReadOnlyList<Sprite> listCardPlayerCardSelectImg = [];
    public IReadOnlyList<Sprite> listCardWeaponStartBaseImg = [];
    public IReadOnlyList<Sprite> listCardWeaponStartImg = [];
    public IReadOnlyList<Sprite> listCardRaceImg = [];
    public IReadOnlyList<Sprite> listCardPlayerCardImg = [];
    public IReadOnlyList<Sprite> listCardWeaponBasicImg = [];
    public IReadOnlyList<Sprite> listCardRewardImg = [];
    public IReadOnlyList<Sprite> listCardRandomBuffImg = [];
    public IReadOnlyList<Sprite> listCardMythImg = [];
    public IReadOnlyList<Sprite> listCardJobImg = [];
    public IReadOnlyList<Sprite> listCardWeaponMasteryImg = [];
    public IReadOnlyList<Sprite> listCardMastery2Img = [];

    /// <summary>The boss cards' pictures; the table holds boss cards, which would otherwise show none.</summary>
    public IReadOnlyList<Sprite> listCardBossImg = [];

    /// <summary>The skill-school icons, in the order PCL, PCD, PCDH, PCLF, PCE.</summary>
    public IReadOnlyList<Sprite> listCardEleImg = [];

    /// <summary>Grade frames, grade colours and group icons (by <see cref="CardGroup"/> number) that card widgets index.</summary>
    public List<Sprite> gradeImage = [];

    public List<Color> gradeColor = [];
    public List<Sprite> groupImage = [];

    private const string ByValueWay = "GeneralStatsValue";

    private readonly HashSet<string> _pictureFaults = new(StringComparer.Ordinal);

    /// <summary>The picture of the card named <paramref name="name"/>, or null for a card without a row or without a place in its group's list.</summary>
    /// <remarks>A card valued through another card ("GeneralStatsValue") shows that card's picture.</remarks>
    public Sprite? GetImage(string name)
    {
        EnsureImageLists();
        var row = GetCardData(name);
        // A chain longer than the table must come round to a row it has passed.
        for (var hops = 0; row is not null && row.Valueway == ByValueWay; hops++)
        {
            if (hops > cardDB.dataArray.Length)
                return PictureFault(name, "its Valuestring chain comes back round and never reaches a card of its own");
            row = GetCardData(row.Valuestring);
        }
        if (row is null)
            return null;
        if (!TryCardNumber(row.Key, out var number))
            return PictureFault(name, "its key '" + row.Key + "' is not 'Card' and a number");
        foreach (var (group, offset, list) in _imageGroups)
        {
            if (row.Cardgroup != group)
                continue;
            var index = number - offset;
            return index >= 0 && index < list.Count ? list[index] : PictureFault(name, "its key '" + row.Key + "' lies outside the numbers of group " + group);
        }
        return null;
    }

    /// <summary>The school icon of a skill card's row, or null for a row of no school.</summary>
    public Sprite? GetCardEleImg(CardData? row)
    {
        if (row is null)
            return null;
        EnsureImageLists();
        var school = Array.IndexOf(CardLooks.SchoolNames, row.Cardgroup2);
        return school >= 0 && school < listCardEleImg.Count ? listCardEleImg[school] : null;
    }

    // The table is fixed data: a card that cannot show its picture is a data fault, told once and shown blank.
    private Sprite? PictureFault(string name, string why)
    {
        if (_pictureFaults.Add(name))
            Log.Warning("Cards: the card '" + name + "' has no picture: " + why + ".");
        return null;
    }
}
