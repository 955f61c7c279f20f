namespace Velmora.Game;

/// <summary>A customer's look. The origin is the centre of the head.</summary>
/// <param name="Body">Carries the animator.</param>
/// <param name="IsMan">Chooses the voice.</param>
/// <param name="BodySprites">Normal, happy and angry, for the body's second child; empty for an animated customer.</param>
public sealed record Figure(Node Body, bool IsMan, Picture[] BodySprites);

/// <summary>The people who come to eat, each with a sheet of their own.</summary>
public static class Cast
{
    public const int Size = 12;

    // Customers are sent in this order, so neighbours differ in voice, age and outline.
    private static readonly Member[] Members =
    [
        new("student", IsMan: true),
        new("painter", IsMan: false, HasBackHair: true),
        new("builder", IsMan: true),
        new("granny", IsMan: false, IsSprite: true),
        new("boy", IsMan: true),
        new("dancer", IsMan: false, HasBackHair: true),
        new("professor", IsMan: true, IsSprite: true),
        new("reporter", IsMan: false, HasBackHair: true),
        new("musician", IsMan: true, HasBackHair: true),
        new("girl", IsMan: false, HasBackHair: true),
        new("tourist", IsMan: true, IsSprite: true),
        new("florist", IsMan: false),
    ];

    public static Figure Build(Node customer, int index)
    {
        var member = Members[index];
        var sheet = Art.Sheet($"customers/{member.Name}");
        var posture = new Posture(customer, shoulders: sheet["arms-resting"].Box.Width);
        var (body, arms) = (posture.Body, posture.Arms.Add(posture).Node);
        var aura = new Aura(body);
        if (member.IsSprite)
        {
            return new Figure(body, member.IsMan, SpriteFigure.Build(body, arms, sheet, aura));
        }

        var puppet = new Puppet(body, arms, sheet, aura, member.HasBackHair);
        body.Add(new MISCL());
        body.Add(new Animator(GameConstants.customerState, puppet.Walk, puppet.Greet, puppet.Wait, puppet.Cheer, puppet.Fume));
        return new Figure(body, member.IsMan, []);
    }

    private sealed record Member(string Name, bool IsMan, bool IsSprite = false, bool HasBackHair = false);
}
