namespace Velmora.Game;

public static class NodeLists
{
    /// <summary>Shows the node at that index and hides all the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            nodes[i].Active = i == index;
        }
    }
}
