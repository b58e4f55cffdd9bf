/*
 * Checks that pausing, playing, completing and killing tweens by tag touch the tweens carrying
 * that tag and leave others running. Each test builds its own TweenKit, whose runner moves only
 * when the clock is stepped, so progress follows from the seconds stepped. The numbers returned by
 * the tag calls are how many tweens were reached.
 */
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Tests.Tweens;

public class TagTests
{
    private const string CHAT = "Chat";

    [Fact]
    public void Pause_and_play_by_tag_stop_and_resume_only_the_tagged_tweens()
    {
        var kit = new TweenKit();
        var other = 0f;
        var chat = kit.ValueTo(1f, 1f).SetEase(Ease.Linear).SetTag(CHAT).Play();
        var menu = kit.Runner.To(() => other, v => other = v, 1f, 1f).SetEase(Ease.Linear).SetTag("Menu").Play();

        kit.Step(0.25f);
        Assert.Equal(1, kit.Runner.PauseByTag(CHAT));
        kit.Step(0.5f);
        // Chat stopped after 0.25 s, while the other tween ran through both steps: 0.25 + 0.5 =
        // 0.75.
        Assert.Equal(0.25f, kit.Value, 3);
        Assert.Equal(0.75f, other, 3);
        Assert.False(chat.IsPlaying);
        Assert.True(kit.Runner.IsTweening(CHAT));
        Assert.False(kit.Runner.IsTweening(CHAT, playingOnly: true));

        Assert.Equal(1, kit.Runner.PlayByTag(CHAT));
        kit.Step(0.5f);
        Assert.Equal(0.75f, kit.Value, 3);
        // Never paused, the menu tween has had 1.25 s for its 1 s duration, so it has finished and
        // been killed.
        Assert.False(menu.IsActive);
    }

    [Fact]
    public void A_paused_sequence_holds_its_callbacks_until_played_again()
    {
        var kit = new TweenKit();
        kit.Runner.Sequence().AppendInterval(0.5f).AppendCallback(kit.NoteAt("bubble")).SetTag(CHAT).Play();

        kit.Step(0.25f);
        kit.Runner.PauseByTag(CHAT);
        kit.Step(1f);
        Assert.Empty(kit.Log);

        kit.Runner.PlayByTag(CHAT);
        kit.Step(0.25f);
        // The clock counts the paused second but the sequence does not: 0.25 + 1 + 0.25 = 1.5.
        Assert.Equal(["bubble@1.5"], kit.Log);
    }

    [Fact]
    public void Tag_operations_skip_killed_tweens_and_the_steps_of_sequences()
    {
        var kit = new TweenKit();
        var step = kit.ValueTo(1f, 1f).SetTag(CHAT);
        // Once appended, the step is driven by its sequence, so its own tag no longer makes it a
        // target.
        kit.Runner.Sequence().Append(step).SetTag("Other").Play();
        var killed = kit.ValueTo(1f, 1f).SetTag(CHAT).Play();
        killed.Kill();

        Assert.Equal(0, kit.Runner.PauseByTag(CHAT));
        Assert.Equal(0, kit.Runner.PlayByTag(CHAT));
        Assert.False(kit.Runner.IsTweening(CHAT));
    }

    [Fact]
    public void Complete_and_kill_by_tag_reach_every_tagged_tween()
    {
        var kit = new TweenKit();
        var other = 0f;
        kit.ValueTo(5f, 1f).SetTag(CHAT).OnComplete(kit.Note("first")).Play();
        // This sequence is never played, yet completing by tag still counts it and runs its
        // callback.
        kit.Runner.Sequence().AppendCallback(kit.Note("second")).SetTag(CHAT);
        kit.Runner.To(() => other, v => other = v, 5f, 1f).SetTag("Menu").Play();

        Assert.Equal(2, kit.Runner.CompleteByTag(CHAT));
        Assert.Equal(5f, kit.Value);
        Assert.Equal(["first", "second"], kit.Log);

        Assert.Equal(1, kit.Runner.KillByTag("Menu"));
        kit.Step(1f);
        Assert.Equal(0f, other);
        Assert.Equal(0, kit.Runner.ActiveCount);
    }
}
