using SkiaSharp;

namespace AssetForge.Families.Characters;

/// <summary>
/// A chat partner's look: the colour behind the profile picture, the colour of their
/// chat bubbles, and the bust drawn in a 0..100 square (head near the middle).
/// </summary>
public sealed record Character(string Name, SKColor Background, SKColor Bubble, Action<SKCanvas> DrawBust);
