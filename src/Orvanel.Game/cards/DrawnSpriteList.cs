using System.Collections;
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.cards;

/// <summary>A fixed number of sprites, each drawn the first time it is read and kept after.</summary>
/// <remarks>The card pictures are many and most are never shown in a session, so none is drawn before it is asked for.</remarks>
public sealed class DrawnSpriteList : IReadOnlyList<Sprite>
{
    private readonly Func<int, Sprite> _draw;
    private readonly Sprite?[] _drawn;

    public DrawnSpriteList(int count, Func<int, Sprite> draw)
    {
        _draw = draw;
        _drawn = new Sprite?[count];
    }

    public int Count => _drawn.Length;

    public Sprite this[int index] => _drawn[index] ??= _draw(index);

    public IEnumerator<Sprite> GetEnumerator()
    {
        for (var i = 0; i < _drawn.Length; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
