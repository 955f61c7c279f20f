/*
 * Holds the clips that the sound manager plays, all set when it is created and not reassignable
 * afterwards. The effect methods of this class hand them to one of two Play overloads: an array
 * goes through a random pick first, a single clip goes straight to the check of the sound switch.
 * Music tracks take another way, through changeTrack and the music source, and obey the music
 * switch instead.
 */
namespace Velmora.Game;

// An array holds variants of one effect, of which one is picked at random.
public sealed partial class SoundManager
{
    /// <summary>By restaurant number.</summary>
    public required AudioClip[] gamePlayMusic { get; init; }
    /// <summary>
    /// No method here plays this by name: a track is passed to changeTrack, or to PrepareTrack
    /// ahead of a scene.
    /// </summary>
    public required AudioClip mainMenuMusic { get; init; }
    public required AudioClip levelSelectionMusic { get; init; }

    /// <summary>
    /// The compiler makes the creator set this, but does not check that the array has any entries
    /// to pick from.
    /// </summary>
    public required AudioClip[] levelComplete { get; init; }
    public required AudioClip[] levelFail { get; init; }
    /// <summary>
    /// The order matters: loadOrderSound takes entry 0, while popUpSound picks among all entries.
    /// </summary>
    public required AudioClip[] popUp { get; init; }
    public required AudioClip[] popDown { get; init; }
    public required AudioClip[] buttons { get; init; }
    public required AudioClip[] coinsAdd { get; init; }
    /// <summary>
    /// With one clip, each call sounds the same. Making this an array is enough to add variants,
    /// because coinsCountSound then binds to the other Play overload.
    /// </summary>
    public required AudioClip coinsCount { get; init; }
    public required AudioClip coinsThrough { get; init; }
    public required AudioClip[] coinsSubtract { get; init; }
    public required AudioClip[] clock { get; init; }
    public required AudioClip[] customerEnter { get; init; }
    public required AudioClip[] customerLeave { get; init; }
    public required AudioClip[] sparckles { get; init; }
    public required AudioClip orderGoing { get; init; }
    public required AudioClip orderServe { get; init; }
    public required AudioClip cakeOrPiePlace { get; init; }
    public required AudioClip comboActive { get; init; }
    public required AudioClip powerUpActive { get; init; }
    public required AudioClip levelButtonAppear { get; init; }
    public required AudioClip upgradeItem { get; init; }
    public required AudioClip placePlate { get; init; }
    public required AudioClip[] itemCook { get; init; }
    public required AudioClip itemRecieve { get; init; }
    public required AudioClip itemBurnt { get; init; }
    public required AudioClip[] trash { get; init; }
    public required AudioClip itemPick { get; init; }
    public required AudioClip boiling { get; init; }
    public required AudioClip fryingComplete { get; init; }
    public required AudioClip frying { get; init; }
    public required AudioClip[] itemPlaced { get; init; }
    public required AudioClip itemTap { get; init; }
    public required AudioClip[] itemUnlock { get; init; }
    public required AudioClip wrongPick { get; init; }
    /// <summary>
    /// pouringSoundStop ends this by stopping the effects source that it shares with the other
    /// effects.
    /// </summary>
    public required AudioClip pouring { get; init; }
    public required AudioClip ovenDoorOpen { get; init; }
    public required AudioClip ovenDoorClose { get; init; }
    public required AudioClip oven { get; init; }
    public required AudioClip saucePouring { get; init; }
    public required AudioClip itemThrow { get; init; }
    public required AudioClip golGappyMaking { get; init; }
    public required AudioClip typing { get; init; }
    public required AudioClip dosaMaking { get; init; }
    public required AudioClip iceCream { get; init; }
    public required AudioClip grilling { get; init; }
    public required AudioClip grinder { get; init; }
    public required AudioClip chopping { get; init; }
    public required AudioClip[] maleWaiting { get; init; }
    public required AudioClip[] maleHappy { get; init; }
    public required AudioClip[] maleAngry { get; init; }
    public required AudioClip[] femaleWaiting { get; init; }
    public required AudioClip[] femaleHappy { get; init; }
    public required AudioClip[] femaleAngry { get; init; }
}
