namespace Velmora.Engine;

public static class Art
{
    /// <param name="name">The file's path below the art folder without its ending, as in "cafe/food".</param>
    public static ArtSheet Sheet(string name) => Runtime.Current.Host.Art.Sheet(name);
}
