using System.Numerics;

namespace Brassfinch.Core;

/// <summary>The canvas every screen is laid out on: portrait, the shape of a phone. The host hands it to the engine.</summary>
public static class GameCanvas
{
    public const float WIDTH = 1080f;
    public const float HEIGHT = 1920f;

    public static Vector2 Size => new(WIDTH, HEIGHT);
}
