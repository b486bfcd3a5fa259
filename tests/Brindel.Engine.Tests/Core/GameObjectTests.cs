/*
 * Checks how a game object passes messages to its components by method name, finds components
 * below and above it, and works out whether it is active. Each test builds a small tree in its own
 * empty world and asserts directly after the calls, without stepping a frame. Listener keeps what
 * it heard in a list, so the message test can check both the calls and their order.
 */
using Brindel.Engine.Rendering;

namespace Brindel.Engine.Tests.Core;

public class GameObjectTests
{
    /// <summary>
    /// SendMessage finds these methods by the strings the test passes, so renaming one without its
    /// string makes the message go unheard.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = new();
        public void OnEnterScreen() => Heard.Add("enter");
        public void SetName(object? name) => Heard.Add($"name {name}");
    }

    [Fact]
    public void SendMessage_calls_the_named_method_on_every_component_that_has_one_with_or_without_argument()
    {
        var world = TestWorld.Empty();
        var go = world.Create("Char");
        var first = go.AddComponent<Listener>();
        go.AddComponent<SpriteRenderer>();
        var second = go.AddComponent<Listener>();

        go.SendMessage("OnEnterScreen");
        go.SendMessage("SetName", "Tavo");
        // No component has this method, so the call must neither throw nor add to a list.
        go.SendMessage("NobodyHasThis");

        Assert.Equal(["enter", "name Tavo"], first.Heard);
        Assert.Equal(["enter", "name Tavo"], second.Heard);
    }

    [Fact]
    public void Components_are_found_on_the_object_below_it_and_above_it_and_inactive_ones_only_when_asked()
    {
        var world = TestWorld.Empty();
        var root = world.Create("Toy");
        var objects = world.Create("Objects", root.Transform);
        var guitar = world.Create("3", objects.Transform);
        var renderer = guitar.AddComponent<SpriteRenderer>();
        // Only the leaf is switched off. Its two ancestors stay active, so the default search has
        // to test the object that holds the component.
        guitar.SetActive(false);

        Assert.Null(root.GetComponentInChildren<SpriteRenderer>());
        Assert.Same(renderer, root.GetComponentInChildren<SpriteRenderer>(includeInactive: true));
        Assert.Empty(root.GetComponentsInChildren<SpriteRenderer>());
        Assert.Single(root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));
        Assert.Null(guitar.GetComponentInParent<Camera>());
        // The optional lookup above gives null for a missing component, while the required one
        // throws with the full path from the root.
        var ex = Assert.Throws<EngineException>(() => guitar.GetRequired<Camera>());
        Assert.Contains("'Toy/Objects/3'", ex.Message);
    }

    [Fact]
    public void A_component_cannot_be_attached_to_two_objects()
    {
        var world = TestWorld.Empty();
        var c = world.Create("A").AddComponent<SpriteRenderer>();

        // The instance already belongs to A, and the error has to name that owner rather than the
        // object it was offered to.
        var ex = Assert.Throws<EngineException>(() => world.Create("B").AddComponent(c));

        Assert.Contains("'A'", ex.Message);
    }

    [Fact]
    public void Active_in_hierarchy_needs_the_object_and_every_ancestor_active()
    {
        var world = TestWorld.Empty();
        var a = world.Create("a");
        var b = world.Create("b", a.Transform);
        var c = world.Create("c", b.Transform);

        b.SetActive(false);

        Assert.Equal((true, false, false), (a.ActiveInHierarchy, b.ActiveInHierarchy, c.ActiveInHierarchy));
        Assert.True(c.ActiveSelf);
        // The own flag of c was true throughout, so moving it out from under b is enough to make
        // it active again.
        c.Transform.SetParent(a.Transform);
        Assert.True(c.ActiveInHierarchy);
    }
}
