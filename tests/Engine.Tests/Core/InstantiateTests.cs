/*
 * Checks what Object.Instantiate copies, what it shares and when the copy wakes. Authored holds
 * one field for each case: public, private with SerializeField, plain private, object references,
 * a nested list, an array and a delegate. The tests fill a template, copy it and then compare or
 * change the copy to see whether the template is affected.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class InstantiateTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Serializable]
    public sealed class Entry
    {
        public string label = "";
        public GameObject? target;
    }

    public sealed class Authored : Behaviour
    {
        public int number;
        public GameObject? inside;
        public GameObject? outside;
        public List<Entry> entries = [];
        public int[] values = [];
        /// <summary>
        /// Private but marked SerializeField, so a copy takes over its value.
        /// </summary>
        [SerializeField] string secret = "";
        /// <summary>
        /// Private and unmarked, so a copy starts again from the initialiser: the template's 99
        /// comes out as 7.
        /// </summary>
        int runtimeOnly = 7;
        public int awakeSawNumber = -1;
        public Action? onPoke;

        public string Secret { get => secret; set => secret = value; }
        public int RuntimeOnly { get => runtimeOnly; set => runtimeOnly = value; }

        public void Poke() => number++;

        /// <summary>
        /// Keeps the value that number had when Awake ran, which shows whether the fields were
        /// filled in before or after it.
        /// </summary>
        protected override void Awake() => awakeSawNumber = number;
    }

    [Fact]
    public void CopiesAuthoredFieldsDeepAndRemapsReferencesIntoTheCopy()
    {
        var external = new GameObject("external");
        var template = new GameObject("template");
        var child = new GameObject("child");
        child.transform.SetParent(template.transform);
        child.transform.localPosition = new Vector3(0, 1, 0);
        // Switched off while the fields are set, so the template's own Awake waits for
        // SetActive(true) and sees number as 5.
        template.SetActive(false);
        var a = template.AddComponent<Authored>();
        a.number = 5;
        a.inside = child;
        a.outside = external;
        a.entries = [new Entry { label = "x", target = child }];
        a.values = [1, 2];
        a.Secret = "s";
        a.RuntimeOnly = 99;
        a.onPoke = a.Poke;
        template.SetActive(true);

        // Given a component, Instantiate copies its whole object and returns the matching
        // component on the copy.
        var copy = Object.Instantiate(a);
        Assert.NotSame(a, copy);
        Assert.Equal("template(Clone)", copy.name);
        Assert.Equal(5, copy.number);
        Assert.Equal(5, copy.awakeSawNumber);
        Assert.Equal("s", copy.Secret);
        Assert.Equal(7, copy.RuntimeOnly);
        Assert.Same(external, copy.outside);
        Assert.NotSame(child, copy.inside);
        // A reference to something inside the template must point to its counterpart in the copy,
        // while the external object above stays shared.
        Assert.Same(copy.transform.GetChild(0).gameObject, copy.inside);
        Assert.Equal(new Vector3(0, 1, 0), copy.inside!.transform.localPosition);
        Assert.NotSame(a.entries, copy.entries);
        Assert.Same(copy.inside, copy.entries[0].target);
        copy.values[0] = 42;
        Assert.Equal(1, a.values[0]);

        // The delegate was bound to the template's Poke. The call raises the copy's number from 5
        // to 6 and leaves the template at 5, so its target was moved to the copy.
        copy.onPoke!();
        Assert.Equal(6, copy.number);
        Assert.Equal(5, a.number);
    }

    [Fact]
    public void AwakeWaitsUntilTheWholeCopyIsWired()
    {
        var template = new GameObject("t");
        var a = template.AddComponent<Authored>();
        // The template is active, so its Awake already ran and saw 0. The copy can only report 3
        // if its own Awake ran after number was copied.
        a.number = 3;
        var copy = Object.Instantiate(template, new Vector3(4, 0, 0), Quaternion.Identity);
        Assert.Equal(3, copy.GetComponent<Authored>()!.awakeSawNumber);
        Assert.Equal(new Vector3(4, 0, 0), copy.transform.position);
    }

    [Fact]
    public void ADisabledBehaviourStaysDisabledInItsCopy()
    {
        var template = new GameObject("t");
        var a = template.AddComponent<Authored>();
        a.enabled = false;
        var copy = Object.Instantiate(a);
        fx.Host.Step();
        Assert.False(copy.enabled);
        Assert.False(copy.isActiveAndEnabled);
    }

    [Fact]
    public void InstantiateUnderAParentKeepsLocalPose()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10, 0, 0);
        var template = new GameObject("t");
        template.transform.localPosition = new Vector3(1, 0, 0);
        // The local position (1, 0, 0) is kept under a parent at x = 10, which gives x = 11 in the
        // world. Keeping the world pose would have left it at 1.
        var copy = Object.Instantiate(template, parent);
        Assert.Same(parent, copy.transform.parent);
        Assert.Equal(new Vector3(11, 0, 0), copy.transform.position);
    }
}
