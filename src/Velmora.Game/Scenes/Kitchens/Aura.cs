namespace Velmora.Game;

/// <summary>The hearts and the steam that rise from behind a customer's head.</summary>
internal sealed class Aura
{
    private readonly Node _hearts;
    private readonly Node _steam;

    public Aura(Node body)
    {
        var sheet = Art.Sheet("customers/moods");
        var aura = body.Add("Aura");
        _hearts = aura.Add("Hearts").Hidden();
        _steam = aura.Add("Steam").Hidden();
        foreach (int side in (int[])[-1, 1])
        {
            _hearts.Add("Stream", (side * 102, 56)).Add(new Particles
            {
                Picture = sheet["heart"],
                Count = side < 0 ? 3 : 2,
                Life = 0.9f,
                Loops = true,
                Direction = 90 - side * 8,
                Spread = 30,
                Speed = (110, 150),
                Growth = (0.6f, 1.15f),
                Spin = 30,
            });

            // The puff's tail points down and to the left, so the other ear's jet is a mirror image.
            var jet = _steam.Add("Jet", (side * 92, 66));
            jet.Stretch = (side, 1);
            jet.Add(new Particles
            {
                Picture = sheet["puff"],
                Count = 2,
                Life = 0.8f,
                Loops = true,
                Direction = 70,
                Spread = 10,
                Speed = (105, 120),
                Growth = (0.5f, 1.15f),
            });
        }
    }

    public void Show(bool hearts, bool steam) => (_hearts.Active, _steam.Active) = (hearts, steam);
}
