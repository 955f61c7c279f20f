namespace Velmora.Playtest;

/// <summary>What a tap is for, the most pressing first.</summary>
internal enum Purpose
{
    FollowHand,
    TakeOffStove,
    Serve,
    AddTopping,
    BinBurntFood,
    BinPlate,
    StartMaker,
    StartCooking,
    Restock,
}

/// <summary>A tap that would be of use now.</summary>
internal readonly record struct Move(Purpose Purpose, Node Target);
