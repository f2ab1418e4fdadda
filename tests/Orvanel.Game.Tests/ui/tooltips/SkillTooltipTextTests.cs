using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.ui.tooltips;
using static Orvanel.Game.Tests.cards.CardTestTable;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.ui.tooltips;

/// <summary>The skill window over the shipped cards: its text is the card's description at the level the mode's cards hold.</summary>
public sealed class SkillTooltipTextTests : IDisposable
{
    // A shipped skill whose text grows with its level.
    private const string Skill = "PCE7";

    private readonly CardModeScene _scene = new();

    public SkillTooltipTextTests()
    {
        _scene.Cards.cardDB = Orvanel.Game.data.GoogleDataManager.instance!.cardData;
        var canvas = Canvas.Create(_scene.Game.Loaded, "Ui", 0).SceneObject.GetComponent<RectTransform>()!;
        Tooltips.Build(canvas);
        _scene.Game.Host.RunFrames(1);
    }

    public void Dispose() => _scene.Dispose();

    // mode, level held in the saved and equipped skills (0 for none), level held in the dungeon run's skills (0 for none), level described
    public static TheoryData<Mode, int, int, int> Levels => new()
    {
        { Mode.GAME_STATE_SINGLE, 4, 0, 4 },
        { Mode.GAME_STATE_SINGLE, 0, 0, 1 },
        // The run keeps its own skills: the saved level does not count there, nor the run's outside it.
        { Mode.GAME_STATE_DUNGEON, 4, 7, 7 },
        { Mode.GAME_STATE_DUNGEON, 4, 0, 1 },
        { Mode.GAME_STATE_SINGLE, 4, 7, 4 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheSkillWindowDescribesTheCardAtTheLevelTheModesCardsHold(Mode mode, int saved, int run, int described)
    {
        if (saved > 0)
        {
            _scene.Saved.skillCardList.Add(Card(Skill, "PlayerCard", saved));
            _scene.Saved.equipedPassiveList.Add(Skill);
        }
        if (run > 0)
            _scene.Run.cardListSkill.Add(Card(Skill, "PlayerCard", run));
        _scene.Reload(mode);

        Tooltips.Skill!.ShowTootip("", "", Skill, null, new Vector2(400f, 300f));

        var text = Tooltips.Skill.text1!.Text;
        Assert.Equal(_scene.Cards.GetCardDesc(Skill, described), text);
        // Each level reads differently, so the text names the level it was made for.
        Assert.NotEqual(_scene.Cards.GetCardDesc(Skill, described + 1), text);
        Assert.Equal(described, UISkillTooltip.LevelOf(Skill));
    }
}
