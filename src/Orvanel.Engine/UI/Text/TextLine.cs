namespace Orvanel.Engine.UI.Text;

/// <summary>One laid-out line: its pieces, how wide it is, and the largest font size on it.</summary>
internal struct TextLine
{
    public int FirstPiece;
    public int PieceCount;
    public float Width;
    public float Size;
}
