using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    public const float CardListFadeSeconds = 1f;

    /// <summary>Fades the card lists out, then opens the tier's chest pick.</summary>
    public IEnumerable<Wait> SelectEffectAndOpen(int tier)
    {
        FadeCardLists();
        yield return Wait.Seconds(CardListFadeSeconds);
        OpenRewardSelect(tier);
    }

    /// <summary>Fades the card lists out, then closes the pick panel.</summary>
    public IEnumerable<Wait> SelectEffect()
    {
        FadeCardLists();
        yield return Wait.Seconds(CardListFadeSeconds);
        CloseCardSelect();
    }

    private void FadeCardLists()
    {
        var graphics = new List<Graphic>();
        foreach (var cardList in cardLists)
        {
            if (!cardList.IsAlive())
                continue;
            graphics.Clear();
            cardList.SceneObject.GetComponentsInChildren(graphics, includeInactive: true);
            // Texts first, then pictures, as the lists were built.
            foreach (var graphic in graphics.OfType<Label>().Concat<Graphic>(graphics.Where(g => g is not Label)))
                graphic.DoFade(0f, CardListFadeSeconds);
        }
    }
}
