/*
 * Builds one level's stone on the road and hands its parts to a RoadLevel, which holds the
 * pictures for a locked, a current and a finished level. All that belongs to a later state is made
 * now but hidden or disabled: the markers of the current level, the stars, the key and the button
 * itself. A caller supplies the world, the next key door and the gate to a new world, where there
 * are any.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>A level's stone on the road, as it looks while it is locked.</summary>
internal static class LevelStone
{
    /// <summary>
    /// Scales the whole node, so the places and sizes below are in units before enlargement. The
    /// tap area of 136 by 126 covers about 169 by 156 on the road.
    /// </summary>
    private const float Enlargement = 1.24f;

    /// <summary>
    /// Both the key's resting place and the end of its flight in keyMovePosition, so the two cannot
    /// drift apart.
    /// </summary>
    private static readonly Vec2 KeyPlace = (60, -22);
    private static readonly Vec2 PinPlace = (0, 52);
    // Records rather than tuples, whose queries would be compiled while the menu's first part waits for them.
    private static readonly Star[] Stars = [new((-45, 50), 48, 16), new((0, 64), 54, 0), new((45, 50), 48, -16)];
    /// <summary>
    /// A copy of the shared clip with a sound at its end. The pin's node needs its MISCL by then,
    /// or the lookup has nothing to find.
    /// </summary>
    private static readonly Clip PinPopsUp = Clips.Bump with { Ended = pin => pin.Get<MISCL>().ButtonPopSound() };

    public static RoadLevel Build(Node road, int level, int world, KeyDoor? door, Node? worldGate)
    {
        var scenery = WorldScenery.All[world];
        var node = road.Add($"Level {level}", scenery.PlaceOfLevel(level));
        node.Stretch = Vec2.One * Enlargement;
        node.Add(new Button { Enabled = false });

        var ring = node.AddImage(Markers["ring"]).Hidden().Node;
        ring.Animate(Clips.Pulse(1.4f));
        var stone = node.AddImage(Markers["level-locked"]);
        stone.TakesTaps = true;
        stone.TapArea = Rect.Around((0, 10), (136, 126));
        var number = node.AddText("", (0, 8), 46, 84);
        var sparkles = node.AddImage(Markers["sparkles"]).Hidden().Node;
        sparkles.Animate(Clips.Pulse(0.9f, 0.1f));
        var pin = node.AddImage(Markers["pin"], PinPlace).Hidden();
        pin.TakesTaps = true;
        pin.Node.Animate(Clips.Drift(PinPlace, (0, 8)));
        pin.Node.Add(new MISCL()).Node.Animate(PinPopsUp);
        var starParent = node.Add("Stars").Hidden();
        var key = node.AddIcon("key", KeyPlace, 70).Hidden().Node;
        // The phase keeps neighbouring keys from swaying in step: levels 1 to 4 start at 0.3, 0.6,
        // 0.9 and 0.2.
        key.Animate(Clips.Sway(1.6f, 10), phase: level * 0.3f % 1);

        // The scroll value is the share of the road to scroll so that the stone is centred, held
        // to 0 or 1 near the ends. In a scenery three canvases wide, a stone in the middle gives
        // 0.5. The scenery must be wider than the canvas, or the divisor is not positive.
        return node.Add(new RoadLevel
        {
            requiredKeys = KeyGates.KeysFor(level),
            scrolViewNumber = world,
            valueOfScroll = Math.Clamp((node.Position.X - Canvas.Centre.X) / (scenery.Width - Canvas.Width), 0, 1),
            selfImage = stone,
            lockImage = Markers["level-locked"],
            unlockLevelStone = Markers["level-current"],
            completeLevelStone = Markers["level-done"],
            text = number,
            currentMarkers = [ring, sparkles, pin.Node],
            starParent = starParent,
            stars = [.. Stars.Select(star => AddStar(starParent, star.Place, star.Size, star.Tilt))],
            keyObject = key,
            keyMovePosition = [(200, 1100), KeyPlace],
            nextKeyDoor = door,
            newWorldButton = worldGate,
        });
    }

    private sealed record Star(Vec2 Place, float Size, float Tilt);

    /// <summary>
    /// Returns the filled star, which starts disabled inside an empty one that stays visible.
    /// Tilting the socket tilts both.
    /// </summary>
    private static Image AddStar(Node parent, Vec2 at, float size, float tilt)
    {
        var socket = parent.AddIcon("star-empty", at, size).Node;
        socket.Rotation = tilt;
        var star = socket.AddIcon("star", default, size);
        star.Enabled = false;
        return star;
    }
}
