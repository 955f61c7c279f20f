/*
 * Draws both record screens from data handed in by the caller, and stores nothing. Each method
 * opens a modal and fills its dialog once, so a record made while the screen is open does not
 * appear on it. Achievements become a row of cards under a progress bar; a leaderboard becomes ten
 * rows in two columns, or an invitation while it has no scores.
 */
namespace Velmora.Platform;

/// <summary>The achievements screen and the screen of a leaderboard.</summary>
internal static class RecordScreens
{
    private const int Medals = 3;
    /// <summary>
    /// Ten scores kept give five rows to each of the two columns.
    /// </summary>
    private const int RowsToAColumn = PlayerRecords.ScoresKept / 2;

    public static ArtSheet Awards => Art.Sheet("house/awards");

    public static void OpenAchievements(ServiceLayers layers, IReadOnlyList<AchievementInfo> all, Dictionary<string, DateTime> unlocked)
    {
        var dialog = Modal.Open(layers, "Achievements screen").AddDialog("Achievements", (1600, 880));
        for (int i = 0; i < all.Count; i++)
        {
            // Centres the row of cards whatever their number: four of them stand at x = -555,
            // -185, 185 and 555.
            var card = dialog.Add(all[i].Title, ((i - (all.Count - 1) / 2f) * 370, 45));
            AddAchievement(card, all[i], unlocked.TryGetValue(all[i].Id, out var date) ? date : null);
        }

        // Counts by way of the catalog rather than taking unlocked.Count, so a stored id that the
        // catalog does not list cannot push the bar past full.
        int count = all.Count(achievement => unlocked.ContainsKey(achievement.Id));
        // The cast comes before the division; whole-number division would leave the bar at 0 until
        // the last achievement.
        dialog.AddBar((0, -326), (1350, 64)).Fill = (float)count / all.Count;
        dialog.AddText($"{count} of {all.Count}", (0, -325), 34);
        dialog.AddIcon("star", (-676, -322), 104);
        dialog.AddIcon("trophy", (676, -322), 104);
    }

    public static void OpenLeaderboard(ServiceLayers layers, LeaderboardInfo board, List<Score> scores)
    {
        var dialog = Modal.Open(layers, "Leaderboard screen").AddDialog(board.Title, (1720, 880));
        dialog.AddShowpiece(Ui.Hud[scores.Count > 0 ? "chef-cheering" : "chef"], (-630, 170), 270);
        dialog.AddImage(Awards["podium"], (-630, -55));
        dialog.AddBody(board.Hint, (-630, -250), 30, 340);
        // The panel covers the area of the rows, so the method ends here instead of drawing them
        // too.
        if (scores.Count == 0)
        {
            AddInvitation(dialog.AddImage(Ui.Frames["inset"], (180, -7), (1200, 666)).Node, board.Icon);
            return;
        }

        for (int rank = 0; rank < PlayerRecords.ScoresKept; rank++)
        {
            // Fills the left column first. Rank 7 gives column 1 and row 2, so x = -125 + 610 =
            // 485 and y = 265 - 272 = -7.
            Vec2 at = (-125 + rank / RowsToAColumn * 610, 265 - rank % RowsToAColumn * 136);
            // Past the end of the list this yields null, which AddRow draws as an empty place, so
            // all ten ranks show even with one score.
            AddRow(dialog.Add($"Rank {rank + 1}", at), rank, scores.ElementAtOrDefault(rank), board.Icon);
        }
    }

    private static string Day(DateTime date) => $"{date:d MMM yyyy}";

    private static void AddAchievement(Node card, AchievementInfo achievement, DateTime? unlocked)
    {
        card.AddImage(Ui.Frames[unlocked is null ? "inset" : "tile-chosen"], size: (346, 590));
        if (unlocked is { } date)
        {
            card.AddShowpiece(Awards[achievement.Badge], (0, 125), 196).Size = null;
            card.AddIcon("check", (-116, -222), 56);
            card.AddBody(Day(date), (28, -222), 30);
        }
        else
        {
            // Every badge needs a second picture in the awards sheet, named with this suffix.
            card.AddImage(Awards[$"{achievement.Badge}-locked"], (0, 125));
            card.AddIcon("padlock", (88, 30), 92);
            card.AddImage(Ui.Frames["pill-grey"], (0, -222), (220, 60)).Node.AddText("Locked", default, 30);
        }

        card.AddText(achievement.Title, (0, -62), 34, 310);
        card.AddBody(achievement.Goal, (0, -135), 30, 260);
    }

    /// <summary>Takes the place of the rows until there is a score: the medals that are to be had.</summary>
    private static void AddInvitation(Node panel, string icon)
    {
        panel.AddShowpiece(Ui.Icons["trophy"], (0, 110), 250);
        // Ranks count from 0, so this puts the medal for second place on the left and the one for
        // third on the right. The sign of side also mirrors the tilt and the sway.
        foreach (var (rank, side) in new[] { (1, -1), (2, 1) })
        {
            panel.AddIcon(icon, (side * 150, 20), 96).Node.Rotation = -14 * side;
            var medal = panel.AddImage(Awards[$"medal-{rank}"], (side * 390, 100), (170, 190)).Node;
            medal.AddText($"{rank + 1}", (0, 12), 64);
            medal.Animate(Clips.Sway(3, 5 * side));
        }

        panel.AddImage(Ui.Frames["ribbon"], (0, -120), (760, 124)).Node.AddText("First place awaits!", (0, 4), 50);
        panel.AddBody("No scores yet. Win a level to set your first record.", (0, -245), 36, 1080);
    }

    private static void AddRow(Node row, int rank, Score? score, string icon)
    {
        row.AddImage(Ui.Frames[score is null ? "inset" : "tile"], size: (590, 122));
        // The first three ranks earn a medal only once a score fills them; until then they get the
        // same faded disc as other empty rows.
        if (rank < Medals && score is not null)
        {
            row.AddImage(Awards[$"medal-{rank}"], (-228, 10));
        }
        else
        {
            row.AddImage(Ui.Hud["goal-disc"], (-228, 4), (80, 80)).Alpha = score is null ? 0.5f : 1;
        }

        row.AddText($"{rank + 1}", (-228, 6), 36);
        if (score is null)
        {
            row.AddIcon("star-empty", (30, 0), 56);
            return;
        }

        row.AddIcon(icon, (-132, 5), 64);
        row.AddText($"{score.Value:N0}", (-90, 5), 46, 175, Align.Left).Color = Palette.Gold;
        row.AddBody(Day(score.Date), (270, 5), 26, align: Align.Right);
    }
}
