namespace Velmora.Game;

// What the numbers in a level's "Unlock Items" stand for. A station's node bears its name here, and so does its flag in the save.

public enum CafeUnlock
{
    FruitMaker,
    Chocolate,
    Caramel,
    Sprinkles,
    Nuts,
}

public enum DinerUnlock
{
    CakeMaker,
    Cupcakes,
    FriesMaker,
    OnionRingMaker,
    Ketchup,
    Mustard,
}

public enum IndianUnlock
{
    LadduBaker,
    Lemon,
    PaoSauce,
    Chatni,
    PaoSalad,
}

public enum ThaiUnlock
{
    PatisBaker,
    MashedPotato,
    SteakSauce,
    BbqChatni,
    SideSalad,
}
