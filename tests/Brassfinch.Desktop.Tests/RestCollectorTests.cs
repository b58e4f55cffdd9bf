/*
 * Checks that RestCollector runs the collection passed to it at the first Resting call after it is
 * made or after SceneLoaded, and that further Resting calls do nothing until another scene loads.
 */
namespace Brassfinch.Desktop.Tests;

public class RestCollectorTests
{
    [Fact]
    public void The_garbage_of_a_screen_is_collected_once_at_the_first_rest_after_it_is_built()
    {
        var collections = 0;
        var collector = new RestCollector(() => collections++);

        collector.Resting(); // the start-up's screen
        collector.Resting();
        Assert.Equal(1, collections);

        collector.SceneLoaded();
        collector.SceneLoaded(); // two scenes before the window rests: one collection
        Assert.Equal(1, collections);
        collector.Resting();
        collector.Resting();
        Assert.Equal(2, collections);
    }
}
