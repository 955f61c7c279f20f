/*
 * Assembles the home screen's backdrop as a tree of nodes and leaves its movement to clips and
 * small components attached on the way. Build hangs a square under a view that carries the camera,
 * and each helper adds its group to that square. Later groups cover earlier ones, so the order of
 * the calls is the drawing order from back to front. The title is added last and hangs outside the
 * view, so it does not inherit the view's position or scale.
 */
namespace Velmora.Game;

/// <summary>The town square of the home screen, under the logo. It fills the canvas from its origin at the bottom left.</summary>
public static class HomeScenery
{
    private static ArtSheet Home => Art.Sheet("menu/home");

    private static ArtSheet Country => Art.Sheet("map/countryside");

    public static Node Build()
    {
        var scenery = new Node("Home scenery");
        // The view's origin is the canvas centre, so a change of its scale works about the middle.
        // The square below is shifted back, which lets the helpers use canvas coordinates from the
        // bottom left.
        var view = scenery.Add("View", Canvas.Centre);
        view.Add(new Camera());
        view.Add(new PanZoom());

        var square = view.Add("Square", -Canvas.Centre);
        square.AddImage(Home["square"]).TakesTaps = true;
        AddDistance(square);
        AddRestaurants(square);
        AddLampsAndFlags(square);
        AddBalloonCart(square);
        AddCustomers(square);
        AddTable(square);
        AddTitle(scenery);
        return scenery;
    }

    private static void AddDistance(Node square)
    {
        square.AddScaled(Country["mill-tower"], (430, 668), 0.55f);
        square.AddScaled(Country["mill-sails"], (430, 765), 0.55f).Add(new Rotation { speed = 30, reverse = true });
        square.AddImage(Home["big-wheel-stand"], (1500, 715));
        // Only the wheel turns; its stand is a separate picture at the same centre, added first so
        // that it lies behind.
        square.AddImage(Home["big-wheel"], (1500, 715)).Node.Add(new Rotation { speed = 9, delay = 1 });

        (string Kind, Vec2 At, float Scale)[] trees =
            [("oak", (452, 462), 1.15f), ("poplar", (862, 496), 0.95f), ("poplar", (1062, 496), 0.95f), ("cherry", (1468, 462), 1.15f)];
        foreach (var (kind, at, scale) in trees)
        {
            var tree = square.AddScaled(Country[kind], at, scale);
            // The sway is added switched off, so a tree stands still until its player is enabled.
            tree.Animate(Clips.Sway(3.5f, 2)).Enabled = false;
            tree.Add(new treeMoveemnt());
        }
    }

    private static void AddRestaurants(Node square)
    {
        // The two restaurants further up the square come first, so that the nearer cafe and garden
        // grill cover them where they meet.
        var diner = AddRestaurant(square, "diner", (655, 420), 0.86f);
        // A child of the building, so it shares the plot's scale: 190 up becomes about 163 on the
        // canvas.
        diner.AddImage(Home["sign-lights"], (0, 190)).Node.Add(new BlinkEffect());
        AddRestaurant(square, "street-kitchen", (1265, 418), 0.76f);
        AddRestaurant(square, "cafe", (230, 370), 1.1f);
        AddRestaurant(square, "garden-grill", (1680, 375), 1f);
    }

    private static Node AddRestaurant(Node square, string id, Vec2 at, float scale)
    {
        // A tap leaves the building at scale 1, so its size is its plot's.
        var building = square.Add(new Node($"Plot of {id}") { Position = at, Scale = scale }).AddImage(Home[id]);
        // The building is returned rather than its plot, so that whatever is hung on it also
        // follows a change of scale on a tap.
        building.AsButton(building.Node.Add(new BuildingClick()).Click);
        return building.Node;
    }

    private static void AddLampsAndFlags(Node square)
    {
        foreach (var (x, delay) in new[] { (462f, 1f), (1458f, 1.6f) })
        {
            var light = square.AddImage(Home["lamp-post"], (x, 335)).Node.AddImage(Home["lamp-light"], (0, 189));
            // One assignment switches off both the picture of the light and its pulse, so the lamp
            // starts dark.
            light.Enabled = light.Node.Animate(Clips.Pulse(1.8f, 0.05f)).Enabled = false;
            light.Node.Add(new lightDelay { delay = delay });
        }

        square.AddImage(Home["bunting-left"], (0, 930)).Node.Animate(Clips.Sway(4, 0.8f));
        // Same clip as on the left, but at another phase, so the two do not swing in step.
        square.AddImage(Home["bunting-right"], (1920, 930)).Node.Animate(Clips.Sway(4, 0.8f), phase: 0.3f);
        square.AddImage(Home["fountain-spray"], (960, 490)).Node.Add(new ArrowEffect());

        // Two nodes keep the drift along the path apart from the effect on the butterfly's own
        // picture.
        var flight = square.Add("Flight");
        flight.Animate(Clips.Drift((1730, 270), (50, 22), seconds: 6));
        flight.AddImage(Home["butterfly"]).Node.Add(new ButtonEffect());
    }

    private static void AddBalloonCart(Node square)
    {
        var cart = square.AddImage(Home["balloon-cart"], (240, 172));
        // Hidden before it is handed to Balloon, so that no loose balloon shows on the cart from
        // the start.
        var template = cart.Node.AddImage(Home["loose-balloon"]).Node.Hidden();
        cart.AsButton(cart.Node.Add(new Balloon { balloon = template }).Click);
    }

    private static void AddCustomers(Node square)
    {
        // They stop at fixed places in the street's space; its offset and scale put those around the play button.
        var street = square.Add(new Node("Customers") { Position = (275, 0), Scale = 0.82f });
        float[] heights = [235, 290, 280];
        // At -440 in the street's space they begin left of the canvas: 275 - 0.82 * 440 is about
        // -86.
        Node[] customers = [.. heights.Select((y, i) => street.AddScaled(Home[$"customer-{i}"], (-440, y), 1.15f))];
        for (int i = 0; i < customers.Length; i++)
        {
            // Phases of 0, 1/3 and 2/3 keep the three from swaying as one.
            customers[i].Animate(Clips.Sway(2.4f, 1.5f), phase: i / 3f);
        }

        customers[1].AddIcon("heart", (-80, 270), 40).Node.Add(new ScaleBtnEffect());
        street.Add(new moveCustomeMainMenu { customers = customers });
    }

    private static void AddTable(Node square)
    {
        // The dishes start below the canvas and rise to fixed heights in the tray's space.
        var tray = square.AddScaled(Home["table"], (1470, 262), 0.74f).Add(new Node("Tray") { Position = (0, -412), Scale = 0.8f });
        var burger = tray.AddImage(Home["dish-burger"], (20, 200)).Node;
        var pretzel = tray.AddImage(Home["dish-pretzel"], (-116, 200)).Node;
        var samosas = tray.AddImage(Home["dish-samosas"], (90, 200)).Node;
        // Listed from left to right, unlike the order of adding above, which decides what covers
        // what.
        tray.Add(new moveTrayItems { items = [pretzel, burger, samosas] });
    }

    private static void AddTitle(Node scenery)
    {
        var title = scenery.AddLogo((960, 812), scale: 0.68f);
        foreach (var at in new Vec2[] { (-400, 120), (-230, -90), (210, 110), (420, 50) })
        {
            // Placed in the title's space, so the twinkles keep to the lettering if the title is
            // moved or scaled.
            title.AddImage(Home["twinkle"], at).Node.Add(new BlinkEffect());
        }
    }

    private static Node AddScaled(this Node parent, Picture picture, Vec2 at, float scale)
    {
        var node = parent.AddImage(picture, at).Node;
        // The scale also applies to whatever is later added under the node, such as a customer's
        // heart.
        node.Scale = scale;
        return node;
    }
}
