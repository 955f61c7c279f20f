namespace Velmora.Platform;

/// <summary>Chooses the posters in turn. It draws no random numbers, so that ads never change how a level plays.</summary>
internal sealed class PosterRota(ServiceCatalog catalog)
{
    // Only the next poster's pictures are held. One that is up keeps its own by being drawn, and they go once it is down.
    private readonly object _next = new();
    private int _timesShown;
    private int _tipsShown;

    /// <summary>Only with consent does every third poster look at the player's progress, to announce the next restaurant.</summary>
    public bool IsPersonalised { get; set; }

    /// <returns>The poster's frame.</returns>
    public Image AddNext(Node parent, Vec2 at, Vec2 size, bool mayPersonalise = true)
    {
        var poster = new Poster(parent.Add("Poster", at), size);
        Scenes.BuildAside(_next, () => _tipsShown += Compose(poster, mayPersonalise) ? 1 : 0);
        _timesShown++;
        FetchNext();
        return poster.Frame;
    }

    /// <summary>Builds the next poster and drops it: taking its pictures has them drawn before they are needed.</summary>
    public void FetchNext() => Scenes.BuildAside(_next, () => Compose(new Poster(new Node("Proof"), Canvas.Size), mayPersonalise: true));

    /// <returns>Whether the poster is a tip.</returns>
    private bool Compose(Poster poster, bool mayPersonalise)
    {
        if (_timesShown % 3 == 1 && IsPersonalised && mayPersonalise && catalog.NextRestaurant() is var (number, firstLevel))
        {
            Posters.Announce(poster, Restaurant.All[number], firstLevel);
            return false;
        }

        Posters.Advise(poster, Tip.All[_tipsShown % Tip.All.Count]);
        return true;
    }
}
