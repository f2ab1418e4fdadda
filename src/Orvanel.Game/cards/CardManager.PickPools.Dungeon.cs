using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.modes;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>The share of dungeon skill pools that lean towards the schools the run already holds.</summary>
    public const float SchoolLeanChance = 0.7f;

    // Every slot threshold counts in the dungeon, whatever the player's level.
    private const int DungeonSlotLevel = 1000;

    private void AddDungeonSkillPool(DungeonModeManager run)
    {
        var schools = SchoolCounts(run.cardListSkill);
        var candidates = new List<CardData>();
        if (Random.NextFloat() < SchoolLeanChance)
        {
            foreach (var row in cardDB.dataArray)
            {
                if (row.Cardgroup == "PlayerCard" && schools.TryGetValue(row.Cardgroup2, out var held))
                    candidates.AddRange(Enumerable.Repeat(row, held));
            }
        }
        if (candidates.Count == 0)
            candidates.AddRange(cardDB.dataArray.Where(r => r.Cardgroup == "PlayerCard"));
        var (active, passive, ultimate) = GetSkillCount(DungeonSlotLevel);
        foreach (var row in candidates)
        {
            var (equipped, limit) = !row.Isactive ? (run.equipedPassiveList, passive)
                : row.Valueway == "Ultimate" ? (run.equipedUltimateList, ultimate)
                : (run.equipedActiveList, active);
            // A kind whose slots are full offers only its equipped cards again, to level them up.
            if (equipped.Count < limit || equipped.Contains(row.Cardname))
                AddCopies(row, row.Weight);
        }
    }

    // How many skill cards of each school the run holds, three at most.
    private Dictionary<string, int> SchoolCounts(List<CardInfo> held)
    {
        var schools = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var card in held)
        {
            if (GetCardData(card.cardName) is not { } row)
                continue;
            schools[row.Cardgroup2] = Math.Min(3, schools.GetValueOrDefault(row.Cardgroup2) + 1);
        }
        return schools;
    }
}
