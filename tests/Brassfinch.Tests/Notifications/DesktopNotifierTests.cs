/*
 * Checks when the player counts as away: lost focus or a minimised window is enough alone, so a
 * window both focused and minimised is away, while having no window means not away.
 */
using Brassfinch.Services;

namespace Brassfinch.Tests.Notifications;

public sealed class DesktopNotifierTests
{
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    public void The_window_is_in_the_background_when_not_focused_or_minimised(bool focused, bool minimised, bool away) =>
        Assert.Equal(away, new DesktopNotifier { Window = new FakeDesktopWindow { IsFocused = focused, IsMinimized = minimised } }.IsAway);

    [Fact]
    public void Without_a_window_the_game_is_never_in_the_background() => Assert.False(new DesktopNotifier().IsAway);
}
