using Orvanel.Engine.Rendering;
using Orvanel.Game.data;

namespace Orvanel.Game.cards;

// Placeholder until the card pictures are drawn.
public sealed partial class CardManager
{
    /// <summary>Grade frames, grade colours and group icons (by <see cref="CardGroup"/> number) that card widgets index.</summary>
    public List<Sprite> gradeImage = [];

    public List<Color> gradeColor = [];
    public List<Sprite> groupImage = [];

    public Sprite? GetImage(string name) => null;

    public Sprite? GetCardEleImg(CardData? row) => null;
}
