/*
 * Clones scene objects and checks what the copy shares with its template. Holder has a field for
 * each case: a reference to a child, to itself and to an outside object, a list and a wake count.
 * The count is copied too and then rises when the copy wakes, so a copy is expected to show the
 * template's count plus one. The objects are made while a HeadlessHost is alive, and its world
 * lists the roots.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class CloneTests
{
    private sealed class Holder : Component
    {
        public SceneObject? Inside;
        public Holder? Self;
        public SceneObject? Outside;
        public List<int> Numbers = new() { 1, 2 };
        public int Woke;
        protected internal override void OnWake() => Woke++;
    }

    [Fact]
    public void A_clone_is_independent_of_its_template_and_its_inner_references_point_at_the_copy()
    {
        using var host = new HeadlessHost();
        var outside = new SceneObject("outside");
        var template = new SceneObject("template");
        var child = new SceneObject("child", template.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 0);
        var holder = template.AddComponent<Holder>();
        holder.Inside = child;
        holder.Self = holder;
        holder.Outside = outside;
        // The holder has already woken once by now. Switching the template off makes the copy
        // start inactive, so its own wake waits for SetActive below.
        template.SetActive(false);

        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(100, 0, 0);
        var copy = SceneObject.Clone(template, parent.Transform);
        Assert.False(copy.ActiveSelf);
        copy.SetActive(true);

        var copied = copy.GetComponent<Holder>()!;
        Assert.NotSame(holder, copied);
        Assert.Equal(holder.Woke + 1, copied.Woke); // the copy wakes once of its own
        Assert.Same(copy.Transform.Find("child")!.SceneObject, copied.Inside);
        Assert.Same(copied, copied.Self);
        Assert.Same(outside, copied.Outside);
        // The copied child keeps its local position (1, 2, 0) under the new parent at (100, 0, 0),
        // which gives (101, 2, 0).
        Assert.Equal(new Vector3(101, 2, 0), copied.Inside!.Transform.Position);

        copied.Numbers.Add(3);
        copied.Inside.Transform.LocalPosition = Vector3.Zero;
        copy.Name = "renamed";
        Assert.Equal([1, 2], holder.Numbers);
        Assert.Equal(new Vector3(1, 2, 0), child.Transform.LocalPosition);
        Assert.Equal("template", template.Name);
        Assert.Equal(1, holder.Woke);
    }

    [Fact]
    public void An_active_clone_wakes_inside_the_call()
    {
        using var host = new HeadlessHost();
        var template = new SceneObject("t");
        template.AddComponent<Holder>();
        var copy = SceneObject.Clone(template);
        Assert.Equal(2, copy.GetComponent<Holder>()!.Woke); // the template's count, plus its own wake
        // Without a parent argument the copy becomes a root of the world.
        Assert.Contains(copy, host.World.Roots);
    }

    [Theory]
    [InlineData("")]
    [InlineData("child")]
    public void A_template_cloned_into_its_own_hierarchy_is_copied_as_it_was(string under)
    {
        using var host = new HeadlessHost();
        var template = new SceneObject("t");
        new SceneObject("child", template.Transform).AddComponent<Holder>();
        // The empty string selects the template itself as the parent, the other row its child.
        var parent = under == "" ? template.Transform : template.Transform.Find(under)!;

        var copy = SceneObject.Clone(template, parent);

        Assert.Same(parent, copy.Transform.Parent);
        // Had the copy been hung under the template before its children were read, it could
        // contain itself; one child shows that it does not.
        Assert.Equal(["child"], copy.Transform.Children.Select(c => c.SceneObject.Name));
        Assert.Equal(2, copy.Transform.GetChild(0).SceneObject.GetComponent<Holder>()!.Woke); // copied count plus its own wake
    }
}
