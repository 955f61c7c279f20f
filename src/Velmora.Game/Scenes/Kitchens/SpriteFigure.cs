namespace Velmora.Game;

/// <summary>A customer who is one picture, which the rules swap by mood.</summary>
internal static class SpriteFigure
{
    private static readonly Clip Walk = new(Gait.StrideSeconds, Gait.Stride, Loops: true);

    /// <returns>The normal, the happy and the angry picture.</returns>
    public static Picture[] Build(Node body, ArtSheet sheet, Aura aura)
    {
        var (normal, happy, angry) = (sheet["normal"], sheet["happy"], sheet["angry"]);
        var image = body.AddImage(normal, name: "Sprite");
        image.Node.Animate(new Clip(3.2f, Breathe, Loops: true));

        // The rules switch this animator on only for walking, and leave its state at whatever it last was.
        body.Add(new Animator(GameConstants.customerState, Walk, Walk, Walk, Walk, Walk));
        return [normal, happy, angry];

        void Breathe(Node sprite, float t)
        {
            bool isAngry = image.Picture == angry;
            aura.Show(hearts: image.Picture == happy, steam: isAngry);
            sprite.Lean(Gait.Waist, isAngry ? 0.5f * Clip.Wave(t, 16) : 0.6f * Clip.Wave(t), rise: 2 * Clip.Wave(t, 2));
        }
    }
}
