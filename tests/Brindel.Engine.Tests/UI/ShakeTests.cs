/*
 * Checks that a Shake moves its RectTransform sideways only and gives the position back exactly,
 * whether it runs out, is restarted or is cut off by deactivation. Make places the object away
 * from zero, so returning to the rest position cannot be confused with resetting to the origin.
 */
using System.Numerics;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

public class ShakeTests
{
    private static (World World, Shake Shake, RectTransform Rect) Make()
    {
        var world = UiScene.Start((w, canvas) =>
        {
            var go = w.CreateUi("NameField", canvas);
            go.RectTransform.AnchoredPosition = new Vector2(10, -380);
            go.AddComponent<Shake>();
        });
        var go = world.FindRequired("NameField");
        return (world, go.GetRequired<Shake>(), go.RectTransform);
    }

    [Fact]
    public void A_shake_swings_sideways_within_its_amplitude_and_ends_where_it_began()
    {
        var (world, shake, rect) = Make();
        shake.Play();
        var xs = new List<float>();
        for (var t = 0f; t < shake.Duration; t += TestWorld.Dt)
        {
            world.Frame(TestWorld.Dt);
            xs.Add(rect.AnchoredPosition.X - 10);
            Assert.Equal(-380, rect.AnchoredPosition.Y);
        }
        world.Frames(2);

        // Frames sample the swing and can miss its peaks, so a third of the amplitude on each side
        // is enough to prove the movement.
        Assert.Contains(xs, x => x > shake.Amplitude / 3);
        Assert.Contains(xs, x => x < -shake.Amplitude / 3);
        Assert.All(xs, x => Assert.InRange(x, -shake.Amplitude, shake.Amplitude));
        Assert.False(shake.IsShaking);
        Assert.Equal(new Vector2(10, -380), rect.AnchoredPosition);
    }

    [Fact]
    public void A_shake_started_again_midway_still_comes_back_to_the_first_rest()
    {
        var (world, shake, rect) = Make();
        shake.Play();
        world.Frames(5);
        // The object may be off its rest here. If Play took the current position as the new rest,
        // the object would end up displaced.
        shake.Play();
        world.Frames(5);
        // Deactivating the object midway must stop the shake and restore the position at once,
        // with no further frame played.
        rect.GameObject.SetActive(false);

        Assert.False(shake.IsShaking);
        Assert.Equal(new Vector2(10, -380), rect.AnchoredPosition);
    }
}
