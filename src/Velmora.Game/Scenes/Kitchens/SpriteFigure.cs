namespace Velmora.Game;

/// <summary>A customer who is one picture, which the rules swap by mood.</summary>
internal static class SpriteFigure
{
    private static readonly Clip Walk = new(Gait.StrideSeconds, Gait.Stride, Loops: true);

    /// <returns>The normal, the happy and the angry picture.</returns>
    public static Picture[] Build(Node body, Node arms, ArtSheet sheet, Aura aura)
    {
        var (normal, happy, angry) = (sheet["normal"], sheet["happy"], sheet["angry"]);
        var (resting, raised, folded) = (sheet["arms-resting"], sheet["arms-raised"], sheet["arms-folded"]);
        var image = body.AddImage(normal, name: "Sprite");
        var blink = image.Node.AddImage(sheet["blink"]).Node.Hidden();
        var elbows = arms.AddImage(resting, name: "Elbows");
        image.Node.Animate(new Clip(3.2f, Breathe, Loops: true));

        // The rules switch this animator on only for walking, and leave its state at whatever it last was.
        body.Add(new Animator(GameConstants.customerState, Walk, Walk, Walk, Walk, Walk));
        return [normal, happy, angry];

        void Breathe(Node sprite, float t)
        {
            var (isHappy, isAngry) = (image.Picture == happy, image.Picture == angry);
            aura.Show(hearts: isHappy, steam: isAngry);
            blink.Active = image.Picture == normal && t is > 0.6f and < 0.64f;
            elbows.Picture = isHappy ? raised : isAngry ? folded : resting;
            sprite.Lean(Gait.Waist, isAngry ? 0.5f * Clip.Wave(t, 16) : 0.6f * Clip.Wave(t), rise: 2 * Clip.Wave(t, 2));
            (elbows.Node.Position, elbows.Node.Rotation) = (sprite.Position, sprite.Rotation);
        }
    }
}
