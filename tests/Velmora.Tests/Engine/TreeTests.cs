/*
 * Steps the engine's node tree frame by frame and compares what its components report with an
 * expected log. News returns the notes made since it was last read, so a bare call to it discards
 * the entries of the setup. The words stand in the order of the events, so each asserted string
 * fixes both what runs and when. Switching or destroying a node takes effect at once, while a
 * loaded scene takes over at the end of a frame.
 */
namespace Velmora.Tests;

public sealed class TreeTests : EngineTest
{
    [Fact]
    public void AComponentWaitsWhileHiddenAndWakesAndStartsOnlyOnce()
    {
        var parent = Root.Add("parent").Hidden();
        AddProbe(parent, "a");
        AddProbe(parent, "b");
        Game.Frame();
        Assert.Equal("", News());

        // Waking happens inside this assignment, before a frame runs: both components awake before
        // either is enabled, and start is left to the next frame.
        parent.Active = true;
        Assert.Equal("a.awake b.awake a.enable b.enable", News());
        Game.Frame();
        Assert.Equal("a.start b.start a.update b.update", News());

        // With b switched off by itself, hiding the parent disables a alone, and showing the
        // parent again leaves b off. The log also holds no second a.start.
        parent.Child("b").Active = false;
        parent.Active = false;
        Game.Frame();
        parent.Active = true;
        Game.Frame();
        Assert.Equal("b.disable a.disable a.enable a.update", News());
    }

    [Fact]
    public void TheTreeCanBeChangedDuringAFrame()
    {
        var (a, b) = (AddProbe(Root, "a"), AddProbe(Root, "b"));
        Game.Frame();
        News();
        // This runs inside a's own update, before b has had its turn, so the log has no b.update.
        // Two frames give c a single update: a node added in mid-frame is first updated in the
        // next one.
        a.Get<Probe>().OnUpdate = () =>
        {
            b.Destroy();
            a.Destroy();
            AddProbe(Root, "c");
            Assert.Equal(["c"], Root.Children.Select(child => child.Name));
        };

        Game.Frame().Frame();
        Assert.Equal("a.update b.disable b.destroy a.disable a.destroy c.awake c.enable c.start c.update", News());
    }

    [Fact]
    public void AScenesEndDestroysAllButTheKeptNodesAndWaitsForTheFramesEnd()
    {
        AddProbe(Root, "old");
        AddProbe(Root, "kept").KeepAcrossScenes();
        Game.Frame();
        News();

        Scenes.Register("next", root => AddProbe(root, "new"));
        Scenes.Load("next");
        Assert.Equal("", News());
        Game.Frame();
        Assert.Equal("old.update kept.update old.disable old.destroy new.awake new.enable new.start", News());
        Game.Frame();
        Assert.Equal("kept.update new.update", News());
    }

    [Fact]
    public void ASceneBuiltInPartsRunsOnceItsLastPartIsBuiltAndOnePassedOverIsBuiltNoFurther()
    {
        AddProbe(Root, "old");
        Game.Frame();
        News();
        Scenes.Register("next", root => InParts(root, "next"));
        Scenes.Register("other", root => InParts(root, "other"));

        Scenes.Load("next");
        Assert.Equal("next 1", News());
        Game.Frame();
        Assert.Equal("next 2 old.update", News());

        // Loading drops "next" after its second part, so "next 3" never appears. The load itself
        // notes "other 1"; each of the two frames then resumes the builder before it updates old,
        // and the scenes change after the last part.
        Scenes.Load("other");
        Game.Frame().Frame();
        Assert.Equal("other 1 other 2 old.update other 3 old.update old.disable old.destroy other.awake other.enable other.start", News());
        Game.Frame();
        Assert.Equal("other.update", News());
    }

    [Fact]
    public void ASceneWhoseBuilderFailedIsBuiltAgainWhenAskedForAgain()
    {
        bool fails = true;
        Scenes.Register("next", Failing);
        Scenes.Load("next");
        Assert.Throws<InvalidOperationException>(() => Game.Frame());

        // The first attempt died when a frame resumed it past its yield. Loading the name again
        // has to begin a fresh iterator, hence "next 1" twice in the log.
        fails = false;
        Scenes.Load("next");
        Game.Frame().Frame();
        Assert.Equal("next 1 next 1 next 2", News());
        Assert.Equal(["next"], Scenes.Root.Children.Select(child => child.Name));

        IEnumerable<Wait> Failing(Node root)
        {
            Note("next 1");
            yield return Wait.Frame;
            if (fails)
            {
                throw new InvalidOperationException("broken");
            }

            Note("next 2");
            root.Add("next");
        }
    }

    /// <summary>A look that follows state is never a frame behind it, though what it follows is set later in the tree.</summary>
    [Fact]
    public void AScenesFirstFrameShowsWhatItsComponentsDidAsTheyStartedAndEachFrameWhatItsUpdatesDid()
    {
        Node? shadow = null, swinging = null;
        Scenes.Register("next", root =>
        {
            // Shadow stands before mover, so a copy made in its own turn would be a frame old.
            // Settle gives it (1, 0) after Start and (2, 0) after one Update.
            shadow = root.Add("shadow");
            var mover = root.Add("mover").Add(new Mover()).Node;
            shadow.Add(new Shadow(mover));
            swinging = root.Add("swinging");
            swinging.Animate(Clips.Sway(seconds: 2, degrees: 10), phase: 0.25f);
        });
        Scenes.Load("next");
        Game.WaitUntil(() => Scenes.CurrentName == "next");
        Assert.Equal((new Vec2(1, 0), 10f), (shadow!.Position, swinging!.Rotation));

        Game.Frame();
        Assert.Equal(new Vec2(2, 0), shadow.Position);
    }

    [Fact]
    public void ACloneHasTheCurrentValuesAndItsOwnInsides()
    {
        var (original, outside) = (Root.Add("original", (10, 20)), Root.Add("outside"));
        var inside = original.AddText("now", default, 30);
        var wiring = original.Add(new Wiring { Inside = inside, Both = [inside.Node, outside] });
        wiring.After(1, () => Note("routine"));
        original.ScaleTo(2, 1);

        // The delayed note and the scaling are both pending here. After the wait "routine" was
        // noted once and the clone's scale is still 1, so a clone takes over neither.
        var clone = original.Clone(Root.Add("elsewhere", (100, 100)));
        Game.Wait(2);

        var copy = clone.Get<Wiring>();
        Assert.Equal("now", copy.Inside.Text);
        // References into the cloned branch are redirected to the copy's own nodes, while those to
        // nodes outside it are kept. The original's list must stay as it was.
        Assert.Equal([clone.Children[0], outside], copy.Both);
        Assert.Same(clone.Children[0], copy.Inside.Node);
        Assert.Equal([inside.Node, outside], wiring.Both);
        Assert.Equal((new Vec2(10, 20), 1f, "routine"), (clone.WorldPosition, clone.Scale, News()));
    }

    private IEnumerable<Wait> InParts(Node root, string name)
    {
        Note($"{name} 1");
        yield return Wait.Frame;
        Note($"{name} 2");
        yield return Wait.Frame;
        AddProbe(root, name);
        Note($"{name} 3");
    }

    /// <summary>Stands where another node is.</summary>
    private sealed class Shadow(Node followed) : Component
    {
        protected override void Settle() => Node.Position = followed.Position;
    }

    /// <summary>Steps its node along as it starts and in every frame.</summary>
    private sealed class Mover : Component
    {
        protected override void Start() => Node.Position = (1, 0);

        protected override void Update() => Node.Position += (1, 0);
    }

    private sealed class Wiring : Component
    {
        public required Label Inside { get; init; }

        public required List<Node> Both { get; init; }
    }
}
