using Orvanel.Engine.Scenes;

namespace Orvanel.Game.cards;

/// <summary>Carried by boss templates: the boss's cards, set up at every battle start.</summary>
public sealed class BossControll : Component
{
    /// <summary>The card names of the boss, set on the template.</summary>
    public List<string> bossSkillName = [];

    /// <summary>Builds the boss's card dictionary and recomputes its stats.</summary>
    /// <remarks>Only the big boss folds these cards into its stats; the "BossActive" entries are for its skills.</remarks>
    public void StartGame()
    {
        var cards = new Dictionary<string, CardInfo>(StringComparer.Ordinal);
        foreach (var name in bossSkillName)
        {
            var row = CardManager.instance?.GetCardData(name);
            if (row is null || string.IsNullOrEmpty(row.Cardname))
                continue;
            var type = row.Valueway switch
            {
                "GeneralStats" => row.Cardgroup,
                "BossActive" => "BossActive",
                _ => null,
            };
            if (type is not null)
                cards[row.Cardname] = new CardInfo { cardName = row.Cardname, cardType = type, cardLv = 1 };
        }
        var heroCard = GetComponent<HeroCard>();
        if (heroCard is not null)
            heroCard.curCardDic = cards;
        GetComponent<HeroAbillity>()?.UpdateStats();
    }
}
