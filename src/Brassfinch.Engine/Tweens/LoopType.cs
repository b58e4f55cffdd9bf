namespace Brassfinch.Engine.Tweens;

/// <summary>How a looping tween begins its next pass.</summary>
public enum LoopType
{
    /// <summary>Every pass starts again from the start value.</summary>
    Restart,

    /// <summary>Every second pass plays backwards, from the end value to the start value.</summary>
    Yoyo,

    /// <summary>Every pass starts where the previous ended and moves by the same amount again (value tweens only).</summary>
    Incremental,
}
