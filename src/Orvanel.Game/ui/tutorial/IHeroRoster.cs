namespace Orvanel.Game.ui.tutorial;

/// <summary>What the step tutorial asks of the hero roster panel: the hero selected, placing it and levelling it.</summary>
public interface IHeroRoster
{
    int curHeroIdx { get; }

    void OnInsert(int key);

    void LevelUpHero(int heroIdx);
}
