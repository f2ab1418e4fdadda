using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>One card of a mastery row: its table row, how many points it can hold, and which tree's picks it reads.</summary>
/// <remarks>Sits on the root of each copied slot template: child 0 is the icon, child 1 the lock mark, child 2 the level text.</remarks>
public sealed class MasterySlot : Component
{
    public const string ClassTree = "Mastery";
    public const string SecondTree = "Mastery2";

    public string masteryName = "";
    public CardData? masteryData;
    public bool isMax;
    public int maxCount;
    public string masteryType = "";

    /// <summary>The card holds as many points as it can.</summary>
    public bool IsMax()
    {
        if (CardManager.instance is not { } cards || masteryData is null)
            return false;
        var level = masteryType switch
        {
            ClassTree => cards.GetMasteryInfo(masteryData.Cardname).cardLv,
            SecondTree => cards.GetMastery2Info(masteryData.Cardname).cardLv,
            _ => -1,
        };
        return level >= 0 && level >= maxCount;
    }

    public bool CanRemovePoint() => true;
}
