/*
 * Builds two hidden dialogs that turn the player away, each a notice with a chef beside its text.
 * In both, the button and the closing cross run the same action, which looks up the LevelManager
 * only when tapped, so the dialogs can be built before it exists.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The map's refusals.</summary>
internal static class MapDialogs
{
    /// <summary>
    /// The message starts empty, so the whole notice is returned: its user needs the text as well
    /// as the dialog.
    /// </summary>
    public static Notice BuildInformation(Node root)
    {
        var notice = root.AddPanel("Information panel").AddNotice("Information", "Not Yet, Chef!", "");
        var close = On<LevelManager>(levels => levels.clickOnCrossButtonOfDialogue(notice.Dialog));
        notice.AddChef("chef-sad");
        notice.AddNoticeButton("OK", close);
        notice.Dialog.AddCloseButton(close);
        return notice;
    }

    public static Node BuildNoJob(Node root)
    {
        const string Message = "You have earned all three stars. No job is left here, but more are waiting down the road!";
        var notice = root.AddPanel("No job panel").AddNotice("No job", "All Done Here!", Message, LevelManager.NoJobPop);
        var close = On<LevelManager>(levels => levels.clickOnOkbuttonOfFindJob());
        notice.AddChef("chef-cheering");
        notice.AddNoticeButton("Find a Job", close);
        notice.Dialog.AddCloseButton(close);
        return notice.Dialog;
    }
}
