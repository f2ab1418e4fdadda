using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.mastery;

/// <summary>The class mastery screen: the warrior, rogue and mage trees, narrowed to one once a job card is held.</summary>
public sealed class MasteryControl : Component
{
    public MasteryGroup? war;
    public MasteryGroup? rogue;
    public MasteryGroup? mage;

    private IEnumerable<MasteryGroup> Trees => new[] { war, rogue, mage }.OfType<MasteryGroup>();

    protected override void OnEnable()
    {
        CardManager.instance?.UpdateMasteryBtn();
        AfterClear();
    }

    /// <summary>Rebuilds the three trees; the mastery reset calls it.</summary>
    public void AfterClear()
    {
        foreach (var tree in Trees)
            tree.InitSkillPanel();
    }

    /// <summary>Shows every tree until a job card is held, then only that class's tree.</summary>
    public void Init()
    {
        CardManager.instance?.UpdateMasteryBtn();
        var job = ChosenJob(SaveManager.instance?.equippedInfo.masteryCardList);
        foreach (var tree in Trees)
            tree.SceneObject.SetActive(job.Length == 0 || tree == Of(job));
    }

    /// <summary>The first job card picked, or empty.</summary>
    public static string ChosenJob(List<CardInfo>? picks) =>
        picks?.Find(card => card.cardType == "JobCard").cardName ?? "";

    private MasteryGroup? Of(string job) => job switch
    {
        "Warrior" => war,
        "Rogue" => rogue,
        "Mage" => mage,
        _ => null,
    };
}
