namespace Velmora.Game;

public static partial class GameConstants
{
    /// <summary>By <see cref="SideTargetKind"/>.</summary>
    public static readonly IReadOnlyList<string> sideTargetText =
        ["", "No Item should BURN!", "Don't DISPOSE any item!", "No Customer should get ANGRY!"];

    /// <summary>The hint lines of the pretzel café.</summary>
    public static readonly IReadOnlyList<string> tutorialTextForPretzel =
    [
        "Tap on Pretzel.", // 0
        "Tap on cooked Pretzel.", // 1
        "Tap on Plate.", // 2
        "Tap on Fruit.", // 3
        "Tap on Fruit Plate.", // 4
        "Tap on Coffee Cup.", // 5
        "Tap on Chocolate.", // 6
        "Tap on Caramel.", // 7
        "Tap on Sprinkls.", // 8
        "Tap on Nuts.", // 9
    ];

    /// <summary>The hint lines of the other three restaurants.</summary>
    public static readonly IReadOnlyList<string> tutorialText =
    [
        "Tap on steak.", // 0
        "Tap on cooked steak", // 1
        "Tap on plate", // 2
        "Tap on Sausage", // 3
        "Tap on Fried sausage", // 4
        "Tap on plate", // 5
        "Tap on Corn Machine", // 6
        "Tap on glass", // 7
        "Tap on Fries", // 8
        "Tap on sauce", // 9
        "Tap on ketchup", // 10
        "Tap on salad", // 11
        "Tap on shashlik.", // 12
        "Tap on cooked shahslik", // 13
        "Tap on plate", // 14
        "Tap on rice", // 15
        "Tap on fried rice", // 16
        "Tap on plate", // 17
        "Tap on pie", // 18
        "Tap on glass", // 19
        "Tap on Corn", // 20
        "Tap on Corn", // 21
        "Tap on BBQ Sauce", // 22
        "Tap on Manchurian sauce", // 23
        "Tap on cake", // 24
        "Tap on oven", // 25
        "Tap to Cook.", // 26
        "Tap on cooked item", // 27
        "Tap on plate", // 28
        "Tap to Cook", // 29
        "Tap on cooked item", // 30
        "Tap to Cook", // 31
        "Tap on cooked item", // 32
        "Tap on Plate", // 33
        "Tap on Glass", // 34
        "Tap on side order", // 35
        "Tap on Plate", // 36
        "Tap on Salad", // 37
        "Tap on Onion", // 38
        "Tap on Plate", // 39
        "Tap on Sauce", // 40
        "Tap on BurgerBun", // 41
        "Tap on Cooked Burger Bun", // 42
        "Tap on HotDog Bun", // 43
        "Tap on Cooked HotDog Bun", // 44
        "Tap to Cook", // 45
        "Tap on Cooked Item", // 46
        "Tap to CookedItem", // 47
        "Tap on Plate", // 48
        "Tap on Lemon", // 49
        "Tap on Chatni", // 50
        "Tap to Cook", // 51
        "Tap on Pao", // 52
        "Tap to Cook", // 53
        "Tap on Bhaji", // 54
        "Tap on Plate", // 55
        "Tap on Sauce", // 56
        "Tap on Salaad", // 57
        "Tap on Glass", // 58
        "Tap to Make Laddu", // 59
        "Tap on Laddu", // 60
        "Tap to Cook", // 61
        "Tap on Cooked Item", // 62
        "Tap to CookedItem", // 63
        "Tap on Plate", // 64
        "Tap on MeshedPatato", // 65
        "Tap on BBQStickSauce", // 66
        "Tap to Cook", // 67
        "Tap on Steaks", // 68
        "Tap to Cook", // 69
        "Tap on Salad", // 70
        "Tap on Plate", // 71
        "Tap on SteaksSauce", // 72
        "Tap on SteaksSalaad", // 73
        "Tap on TeaCup", // 74
        "Tap to Make Patis", // 75
        "Tap on Patis", // 76
    ];
}
