using System.Runtime.InteropServices;

namespace Orvanel.Engine.Raylib;

/// <summary>One corner as the vertex buffer holds it: window pixels, texture point, 8-bit colour; 20 bytes.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct BatchVertex(float X, float Y, float U, float V, byte R, byte G, byte B, byte A)
{
    public const int Size = 20;
}
