using Orvanel.Engine.Scenes;

namespace Orvanel.Game.cards;

/// <summary>A unit's card component: the cards that apply to it, folded into its attributes and calculated stats.</summary>
public sealed class HeroCard : Component
{
    public HeroAbillity? _heroAbillity;

    /// <summary>The cards that apply; replaced, never copied, by the pipeline and by the boss set-up.</summary>
    public Dictionary<string, CardInfo> curCardDic = new(StringComparer.Ordinal);

    /// <summary>The last job card applied ("Warrior", "Rogue", "Mage"…), empty without one.</summary>
    public string curUnitClass = "";

    public string curWeaponType = "";

    public void SetDic(Dictionary<string, CardInfo> dictionary) => curCardDic = dictionary;

    /// <summary>Attribute cards and the job card change the five attributes.</summary>
    public void UpdateStatsBase(ref UnitStateBase stats) => throw new NotImplementedException();

    /// <summary>Adds the card stats to the calculated block in five passes.</summary>
    public void UpdateStats(ref UnitStatsCalulated calculated) => throw new NotImplementedException();

    /// <summary>The weapon type or class the owned cards call for, or "None".</summary>
    public string GetMasteryItemType() => throw new NotImplementedException();
}
