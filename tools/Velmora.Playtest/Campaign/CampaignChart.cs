/*
 * Draw builds the picture as text, one element after another, and SVG paints later elements over
 * earlier ones. Panel therefore runs first for each half: it draws the bands, grid and labels, and
 * returns the function that turns a milestone into a height. DrawMargins or DrawWallet then uses
 * that function for its dots or line. Both halves share the horizontal scale of X, so a stage
 * stands at the same place in each.
 */
using System.Text;

namespace Velmora.Playtest;

/// <summary>The steady player's margins and wallet along the road, as an SVG picture.</summary>
internal sealed class CampaignChart(IReadOnlyList<Milestone> road)
{
    private const int Width = 1200;
    private const int Left = 70;
    private const int Right = Width - 24;
    private const int PanelHeight = 230;
    private const string Ink = "#3b2a20";

    private static readonly string[] Restaurants = ["Café", "Burger diner", "Indian street kitchen", "Thai garden grill"];
    private static readonly string[] SubLevelColours = ["#56b4e9", "#e69f00", "#8c2d6b"];

    /// <summary>
    /// Draw adds to this and does not empty it, so an instance serves for one picture.
    /// </summary>
    private readonly StringBuilder _svg = new();

    public string Draw(int seed)
    {
        Add($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} 660" font-family="sans-serif" font-size="13" fill="{Ink}">""");
        Add("""<rect width="100%" height="100%" fill="#fff"/>""");
        DrawMargins(Panel(top: 60, $"How far the steady player gets beyond each goal (seed {seed})", m => m.Outcome.Margin, 0.25, "+0%"));
        DrawWallet(Panel(top: 380, "Coins in the wallet after each sub-level; each drop is a purchase", m => m.Wallet, 10_000, "#,0"));
        Add("</svg>");
        return _svg.ToString();
    }

    /// <summary>
    /// Level 1 begins at the left edge, and the end of the last level, LastLevel + 1, falls on the
    /// right edge.
    /// </summary>
    private static double X(double level) => double.Lerp(Left, Right, (level - 1) / GameConstants.LastLevel);

    /// <summary>
    /// The middle of the sub-level's slice of its level: with three slices, 10-1 stands at 10.17
    /// and 10-2 at 10.5.
    /// </summary>
    private static double X(Stage stage) => X(stage.Level + (stage.SubLevel - 0.5) / Level.SubLevels);

    private void DrawMargins(Func<Milestone, double> y)
    {
        foreach (var milestone in road)
        {
            Dot(X(milestone.Outcome.Stage), y(milestone), milestone.Outcome.Stage.SubLevel - 1);
        }

        for (int i = 0; i < Level.SubLevels; i++)
        {
            Dot(Right - 300 + 105 * i, 24, i);
            Text(Right - 291 + 105 * i, 28, $"sub-level {i + 1}");
        }
    }

    private void DrawWallet(Func<Milestone, double> y)
    {
        var points = road.Select(milestone => $"{X(milestone.Outcome.Stage):0.#},{y(milestone):0.#}");
        Add($"""<polyline fill="none" stroke="#a86a00" stroke-width="1.5" points="{string.Join(' ', points)}"/>""");
    }

    /// <summary>Draws a panel's title, restaurants and scales, and returns the height at which it shows a milestone.</summary>
    private Func<Milestone, double> Panel(int top, string title, Func<Milestone, double> value, double step, string format)
    {
        // Rounds the scale up to whole steps: a highest margin of 0.6 with steps of 0.25 gives 3,
        // up to 0.75. At least one step keeps Y from dividing by zero when no value is above zero.
        // An empty road makes Max throw.
        int steps = Math.Max(1, (int)Math.Ceiling(road.Max(value) / step));
        Text(Left, top - 32, title, """font-size="17" font-weight="bold" """);
        foreach (var levels in road.GroupBy(milestone => milestone.Outcome.Record.Restaurant, milestone => milestone.Outcome.Stage.Level))
        {
            // The band runs to the start of the level after its last, so that it covers the whole
            // of that level and meets the next band.
            var (from, to, shade) = (X(levels.First()), X(levels.Last() + 1), levels.Key % 2 == 0 ? "#faf3e6" : "#fff");
            Add($"""<rect x="{from:0.#}" y="{top}" width="{to - from:0.#}" height="{PanelHeight}" fill="{shade}"/>""");
            Text(from, top - 7, Restaurants[levels.Key]);
        }

        for (int i = 0; i <= steps; i++)
        {
            Add($"""<path d="M{Left} {Y(i * step):0.#}H{Right}" stroke="{(i == 0 ? Ink : "#ddd")}"/>""");
            Text(Left - 8, Y(i * step) + 4, (i * step).ToString(format), """text-anchor="end" """);
        }

        for (int level = 1; level <= GameConstants.LastLevel; level += 10)
        {
            Text(X(level), top + PanelHeight + 18, level == 1 ? "level 1" : $"{level}", """text-anchor="middle" """);
        }

        return milestone => Y(value(milestone));

        // Zero lies on the panel's lower edge and the top step on its upper one, as SVG heights
        // grow downwards.
        double Y(double amount) => top + PanelHeight * (1 - amount / (steps * step));
    }

    private void Dot(double x, double y, int subLevel) =>
        Add($"""<circle cx="{x:0.#}" cy="{y:0.#}" r="3" fill="{SubLevelColours[subLevel]}"/>""");

    /// <summary>
    /// The style stands directly before the x attribute, so one that is not empty must end with a
    /// space.
    /// </summary>
    private void Text(double x, double y, string text, string style = "") => Add($"""<text {style}x="{x:0.#}" y="{y:0.#}">{text}</text>""");

    private void Add(string element) => _svg.Append(element).Append('\n');
}
