using System.Globalization;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;
using Orvanel.Game.data;

namespace Orvanel.Game.cards;

/// <summary>How the picture lists are made from the card table: each group's numbers from its offset up to the next group's.</summary>
public sealed partial class CardManager
{
    /// <summary>One colour per grade: the rarity colours, then one for the grade above Myth (skill grade SS).</summary>
    public static readonly Color[] GradeColours = [Palette.Normal, Palette.Rare, Palette.Epic, Palette.Legendary, Palette.Myth, Color.FromHex("#F25FD0")];

    // The order a card's group is looked up in, with the number each group's cards start from.
    private static readonly (string Group, int Offset)[] ImageOffsets =
    [
        ("Stats", 0), ("GeneralStats", 30), ("Race", 1000), ("PlayerCard", 1200), ("WeaponCard", 300), ("WeaponBasicSelect", 400),
        ("WeaponBasic", 1500), ("ClassCard", 600), ("PlayerCardSelect", 700), ("WeaponStart", 900), ("WeaponStartBase", 800),
        ("MythCard", 3000), ("JobCard", 3100), ("WeaponMastery", 3200), ("SelectCard", 1800), ("RandomBuff", 1900), ("Mastery2", 4000),
        ("BossCard", 5000),
    ];

    private const int LastBlockSize = 1000;

    private (string Group, int Offset, IReadOnlyList<Sprite> List)[] _imageGroups = [];
    private CardData[]? _imageRows;

    /// <summary>Sets up the picture lists for the current table; the pictures themselves are drawn when first shown.</summary>
    /// <remarks>Runs again whenever the table object is replaced, so a reloaded table never shows stale pictures.</remarks>
    public void EnsureImageLists()
    {
        if (ReferenceEquals(_imageRows, cardDB.dataArray))
            return;
        _imageRows = cardDB.dataArray;
        _imageGroups = ImageOffsets.Select(g => (g.Group, g.Offset, (IReadOnlyList<Sprite>)PictureList(_imageRows, g.Group, g.Offset))).ToArray();
        foreach (var (group, _, list) in _imageGroups)
            SetPictureList(group, list);
        listCardEleImg = new DrawnSpriteList(CardLooks.SchoolNames.Length, CardIcons.School);
        if (gradeColor.Count == 0)
            gradeColor.AddRange(GradeColours);
        if (gradeImage.Count == 0)
            gradeImage.AddRange(gradeColor.Select((colour, grade) => CardIcons.GradeFrame(grade, colour)));
        if (groupImage.Count == 0)
            groupImage.AddRange(Enum.GetValues<CardGroup>().Select(CardIcons.Group));
    }

    // Cards that would look alike within a group get one more pip each, in number order.
    private static DrawnSpriteList PictureList(CardData[] rows, string group, int offset)
    {
        var end = ImageOffsets.Select(g => g.Offset).Where(o => o > offset).DefaultIfEmpty(offset + LastBlockSize).Min();
        var byIndex = new SortedDictionary<int, CardData>();
        foreach (var row in rows)
        {
            if (row.Cardgroup == group && TryCardNumber(row.Key, out var number) && number >= offset && number < end)
                byIndex.TryAdd(number - offset, row);
        }
        var looks = new CardLook[byIndex.Count == 0 ? 0 : byIndex.Keys.Max() + 1];
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var plain = Enum.TryParse<CardGroup>(group, out var parsed) ? new CardLook(CardLooks.GroupTiles[(int)parsed], CardLooks.GroupEmblem(parsed)) : null;
        for (var i = 0; i < looks.Length; i++)
        {
            var look = byIndex.TryGetValue(i, out var row) ? CardLooks.Of(row) : plain!;
            var pips = seen.GetValueOrDefault(look.Key);
            seen[look.Key] = pips + 1;
            looks[i] = look with { Pips = pips };
        }
        return new DrawnSpriteList(looks.Length, i => CardIcons.Picture(looks[i]));
    }

    /// <summary>A key's number: the key with every "Card" taken out, read as a decimal integer.</summary>
    private static bool TryCardNumber(string key, out int number) =>
        int.TryParse(key.Replace("Card", "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    private void SetPictureList(string group, IReadOnlyList<Sprite> list)
    {
        switch (group)
        {
            case "Stats": listCardStatsImg = list; break;
            case "GeneralStats": listCardGeneralImg = list; break;
            case "Race": listCardRaceImg = list; break;
            case "PlayerCard": listCardPlayerCardImg = list; break;
            case "WeaponCard": listCardWeaponCardImg = list; break;
            case "WeaponBasicSelect": listCardWeaponBasicSelectImg = list; break;
            case "WeaponBasic": listCardWeaponBasicImg = list; break;
            case "ClassCard": listCardClassCardImg = list; break;
            case "PlayerCardSelect": listCardPlayerCardSelectImg = list; break;
            case "WeaponStart": listCardWeaponStartImg = list; break;
            case "WeaponStartBase": listCardWeaponStartBaseImg = list; break;
            case "MythCard": listCardMythImg = list; break;
            case "JobCard": listCardJobImg = list; break;
            case "WeaponMastery": listCardWeaponMasteryImg = list; break;
            case "SelectCard": listCardRewardImg = list; break;
            case "RandomBuff": listCardRandomBuffImg = list; break;
            case "Mastery2": listCardMastery2Img = list; break;
            default: listCardBossImg = list; break;
        }
    }
}
