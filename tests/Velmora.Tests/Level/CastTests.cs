/*
 * Checks which pictures a customer shows in each mood, for both kinds of figure. Stage builds the
 * whole cast in one scene and keeps the figures of the wanted kind, the tests drive their
 * CustomerLook, and Shown turns the visible pictures into one string to compare.
 */
namespace Velmora.Tests;

public sealed class CastTests
{
    [Fact]
    public void AnimatedCustomersGoBackToWaitingAfterAGreetingOrACheerButStayAngry()
    {
        var (play, cast) = Stage(animated: true);
        (Action<CustomerLook> Mood, string AtOnce, string Later)[] story =
        [
            (look => look.Greet(), "body-raised head-greeting arms-raised arm-waving", "body-resting head-normal arms-resting"),
            (look => look.Scowl(), "puff body-folded head-angry arms-folded", "puff body-folded head-angry arms-folded"),
            (look => look.Smile(), "heart body-raised head-happy arms-raised arm-cheering", "body-resting head-normal arms-resting"),
            (look => look.Scowl(), "puff body-folded head-angry arms-folded", "puff body-folded head-angry arms-folded"),
            (look => look.Walk(), "body-resting head-normal arms-resting", "body-resting head-normal arms-resting"),
        ];

        foreach (var (mood, atOnce, later) in story)
        {
            cast.ForEach(member => mood(member.Look));
            play.Frame();
            Assert.All(cast, member => Assert.Equal(atOnce, Shown(member.Body)));
            play.Wait(2);
            Assert.All(cast, member => Assert.Equal(later, Shown(member.Body)));
        }
    }

    [Fact]
    public void SpriteCustomersStandStillWhenTheyArriveAndWalkOutInTheirLastMood()
    {
        var (play, cast) = Stage(animated: false);
        foreach (var (body, look) in cast)
        {
            look.WalkIn();
            play.Wait(0.15);
            look.Greet();
            // The scowl follows the greeting without a frame between, so the later mood has to
            // win.
            look.Scowl();
            play.Wait(0.15);
            Assert.Equal((Vec2.Zero, 0f), (body.Position, body.Rotation));

            look.Walk();
            play.Wait(0.15);
            // Walking must have begun within 0.15 s, while the angry pictures stay on.
            Assert.True(body.Position.Y > 10);
            Assert.Equal("puff angry arms-folded", Shown(body));
        }
    }

    private static (Play Play, List<(Node Body, CustomerLook Look)> Cast) Stage(bool animated)
    {
        List<Figure> figures = [];
        var play = new Play()
            .Show(root => figures.AddRange(Enumerable.Range(0, Cast.Size).Select(i => Cast.Build(root.Add("Customer"), i))));
        var cast = figures.Select(figure => (figure.Body, Look: new CustomerLook(figure.Body, figure.IsMan, figure.BodySprites)))
            .Where(member => member.Look.isAnimationDependent == animated).ToList();
        // Without this check an empty cast would let both tests pass, as their loops and
        // Assert.All would have nothing to test.
        Assert.NotEmpty(cast);
        return (play, cast);
    }

    /// <summary>The pictures in sight from back to front, but for the shadow, and the hair behind, which only some have.</summary>
    private static string Shown(Node body) => string.Join(' ', Scenes.Root.Children.Single(body.IsWithin).Subtree()
        .Where(node => node.IsActiveInTree)
        .Select(node => (node.Find<Image>()?.Picture ?? node.Find<Particles>()?.Picture)?.Name)
        .Where(name => name is not (null or "back" or "arm-shadow"))
        .Distinct());
}
