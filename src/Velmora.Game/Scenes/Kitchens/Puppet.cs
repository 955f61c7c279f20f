/*
 * Acts out a customer's moods by giving a fixed set of layered images new pictures and angles.
 * Each clip picks a look for the moment t and passes it with its angles to Show, which sets the
 * layers and the aura; the clip then moves the whole body through Gait or a lean at the waist.
 * Walk, Wait and Fume loop, while Greet and Cheer run once and then have MISCL put the customer
 * back to normal.
 */
namespace Velmora.Game;

/// <summary>An animated customer: a few layers, and the clips that swap and turn them.</summary>
internal sealed class Puppet
{
    /// <summary>
    /// Head and back hair lean about this same point, so that they turn as one piece.
    /// </summary>
    private static readonly Vec2 Neck = (0, -85);
    private static readonly Vec2 Elbow = (-98, -222);

    private readonly Aura _aura;
    private readonly Node? _backHair;
    private readonly Image _trunk, _head, _elbows, _forearm;
    private readonly Look _resting, _blinking, _glancing, _greeting, _cheering, _fuming;

    /// <summary>
    /// The elbows and the forearm hang on a node of their own. The clips lean only the body, so the
    /// arms node has to be kept in step from outside, as Posture does with its own.
    /// </summary>
    public Puppet(Node body, Node arms, ArtSheet sheet, Aura aura, bool hasBackHair)
    {
        _resting = new Look(sheet["head-normal"], sheet["body-resting"], sheet["arms-resting"]);
        _blinking = _resting with { Head = sheet["head-blinking"] };
        _glancing = _resting with { Head = sheet["head-glancing"] };
        _greeting = new Look(sheet["head-greeting"], sheet["body-raised"], sheet["arms-raised"], sheet["arm-waving"]);
        _cheering = _greeting with { Head = sheet["head-happy"], Forearm = sheet["arm-cheering"] };
        _fuming = new Look(sheet["head-angry"], sheet["body-folded"], sheet["arms-folded"]);

        _aura = aura;
        _backHair = hasBackHair ? body.AddImage(sheet["back"], name: "BackHair").Node : null;
        _trunk = body.AddImage(_resting.Trunk, name: "Trunk");
        _head = body.AddImage(_resting.Head, name: "Head");
        _elbows = arms.AddImage(_resting.Elbows, name: "Elbows");
        // Starts empty, since only the greeting and cheering looks have a forearm; for the others
        // Show sets the picture back to null.
        _forearm = arms.AddImage(null, name: "Forearm");
    }

    public Clip Walk => new(Gait.StrideSeconds, Loops: true, Pose: (body, t) =>
    {
        Show(_resting, tilt: -2.5f * Clip.Wave(t));
        Gait.Stride(body, t);
    });

    public Clip Greet => Once(1.3f, (body, t) =>
    {
        float swell = Clip.Wave(t, 0.5f);
        Show(_greeting, tilt: -5 * swell, swing: 13 * Clip.Wave(t, 3));
        body.Lean(Gait.Waist, -1.2f * swell, rise: 4 * swell);
    });

    /// <summary>Three breaths, with a blink, a glance at the order and a double blink.</summary>
    public Clip Wait => new(8.4f, Loops: true, Pose: (body, t) =>
    {
        // Shares of 8.4 seconds: a blink of 0.015 lasts about 0.13 seconds, the glance of 0.145
        // about 1.2. The second blink ends at 0.435, just where the glance begins, so no resting
        // head flashes up between them.
        var look = t switch
        {
            > 0.16f and < 0.175f or > 0.42f and < 0.435f or > 0.8f and < 0.815f or > 0.835f and < 0.85f => _blinking,
            >= 0.435f and < 0.58f => _glancing,
            _ => _resting,
        };
        Show(look, tilt: -3 * Clip.Wave(t, 0.5f) * Clip.Wave(t, 0.5f), nod: 1.2f * Clip.Wave(t, 3));
        body.Lean(Gait.Waist, 0.5f * Clip.Wave(t), rise: 1.8f * Clip.Wave(t, 3));
    });

    /// <summary>Outlasts a payment, so that the smile holds until the customer turns to go.</summary>
    public Clip Cheer => Once(1.4f, (body, t) =>
    {
        Show(_cheering, tilt: 5 * Clip.Wave(t, 1.5f), swing: 7 * Clip.Wave(t, 3));
        // The factor 14 * (1 - t) makes the hops die away: it is 14 at the start, 7 halfway and 0
        // at the end.
        body.Lean(Gait.Waist, 0, rise: 14 * (1 - t) * MathF.Abs(Clip.Wave(t, 1.5f)));
    });

    public Clip Fume => new(1.6f, Loops: true, Pose: (body, t) =>
    {
        // Negative values are cut to 0, so the head shakes in bursts with still spells between.
        float fit = Math.Max(0, Clip.Wave(t));
        Show(_fuming, tilt: 5 * fit * Clip.Wave(t, 7), nod: -3);
        body.Lean(Gait.Waist, 0, rise: 3 * Clip.Wave(t, 2));
    });

    /// <summary>
    /// The clip must play on the node that carries MISCL, because that is where the ending looks
    /// for it.
    /// </summary>
    private static Clip Once(float seconds, Pose pose) =>
        new(seconds, pose) { Ended = body => body.Get<MISCL>().changeConditionOfCustomerToNormal() };

    /// <summary>Sets every layer, so that no clip inherits anything from the one before it.</summary>
    private void Show(Look look, float tilt, float nod = 0, float swing = 0)
    {
        (_head.Picture, _trunk.Picture, _elbows.Picture, _forearm.Picture) = (look.Head, look.Trunk, look.Elbows, look.Forearm);
        _head.Node.Lean(Neck, tilt, nod);
        _backHair?.Lean(Neck, tilt, nod);
        _forearm.Node.Lean(Elbow, swing);
        // Compared by reference because Look is a record, whose own equality goes by its pictures.
        // Any other look switches both effects off.
        _aura.Show(hearts: ReferenceEquals(look, _cheering), steam: ReferenceEquals(look, _fuming));
    }

    private sealed record Look(Picture Head, Picture Trunk, Picture Elbows, Picture? Forearm = null);
}
