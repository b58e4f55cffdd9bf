namespace Brassfinch.Engine.Raylib;

/// <summary>The windowed backend: window, drawing, input and audio on Raylib.</summary>
public sealed class RaylibBackend
{
}
