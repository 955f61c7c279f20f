namespace Velmora.Playtest;

/// <summary>
/// Plays from an empty save through level 1 and prints where it clicked, for a script to do the same in the real window.
/// "menu SECONDS X Y" is a click after a wait; "kitchen X Y" is a place to click in turn with the others until the level
/// is won, which "won KEY" tells by the save. X and Y are thousandths of the window, from its top left corner.
/// </summary>
internal static class RouteCommand
{
    public static int Run(Arguments _)
    {
        var play = Play.FromStart();
        double lastClick = 0;
        HashSet<string> kitchenPlaces = [];
        play.Clicked += point =>
        {
            string place = $"{1000 * point.X / Canvas.Width:0} {1000 - 1000 * point.Y / Canvas.Height:0}";
            if (!SceneNames.Kitchens.Contains(Scenes.CurrentName))
            {
                Console.WriteLine($"menu {Math.Ceiling(play.Seconds - lastClick)} {place}");
            }
            else if (kitchenPlaces.Add(place))
            {
                Console.WriteLine($"kitchen {place}");
            }

            lastClick = play.Seconds;
        };

        new MenuPlayer(play).ReachMap().OpenLevel(1).PressPlay();
        bool isWon = new Cook(play, Skill.Steady).PlayLevel();
        Console.WriteLine($"won {Progress.StarsKey(1)}");
        return isWon ? 0 : 1;
    }
}
