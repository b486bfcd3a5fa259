/*
 * Checks that a world-wide component search walks active objects parent first and in sibling
 * order, leaving out whole inactive branches and destroyed objects.
 */
using Brindel.Engine.Rendering;

namespace Brindel.Engine.Tests.Core;

public sealed class WorldFindAllTests
{
    [Fact]
    public void FindAll_gives_the_components_on_active_objects_depth_first_and_skips_hidden_subtrees()
    {
        var w = TestWorld.Empty();
        var a = w.Create("a");
        var a1 = w.Create("a1", a.Transform);
        var hidden = w.Create("hidden", a.Transform);
        var under = w.Create("under", hidden.Transform);
        var b = w.Create("b");
        var gone = w.Create("gone");
        // All six objects get the same component, so only their state decides which are found.
        // "under" is active itself and drops out because of its parent.
        foreach (var go in new[] { a, a1, hidden, under, b, gone }) go.AddComponent<BoxCollider>();
        hidden.SetActive(false);
        w.Destroy(gone);

        w.Frame(TestWorld.Dt);

        Assert.Equal(["a", "a1", "b"], w.FindAll<BoxCollider>().Select(c => c.Name));
    }
}
