/*
 * Gives the game one method per effect, so that callers need to know neither the clips nor the
 * sound switch. The type of the clip property decides which Play overload is called: an array has
 * one variant picked and then joins the path of a single clip. That path does nothing while sound
 * is off, and otherwise plays the clip once on the shared effects source. Callers therefore need
 * no check of their own, and the volume they give reaches the source unchanged.
 */
namespace Velmora.Game;

public sealed partial class SoundManager
{
    /// <summary>
    /// With three button clips, buttonSound(0.5f) picks one of the three and plays it at 0.5;
    /// without an argument the volume is 1.
    /// </summary>
    public void buttonSound(float volume = 1) => Play(buttons, volume);

    public void coinsAddSound(float volume = 1) => Play(coinsAdd, volume);

    public void levelCompleteSound(float volume = 1) => Play(levelComplete, volume);

    public void levelFailSound(float volume = 1) => Play(levelFail, volume);

    public void popUpSound(float volume = 1) => Play(popUp, volume);

    public void popDownSound(float volume = 1) => Play(popDown, volume);

    public void coinsSubtractSound(float volume = 1) => Play(coinsSubtract, volume);

    public void clockSound(float volume = 1) => Play(clock, volume);

    public void customerLeaveSound(float volume = 1) => Play(customerLeave, volume);

    public void sparckleSound(float volume = 1) => Play(sparckles, volume);

    /// <summary>
    /// This binds to the single-clip overload, so there is no pick and the same clip plays each
    /// time.
    /// </summary>
    public void coinsCountSound(float volume = 1) => Play(coinsCount, volume);

    /// <summary>
    /// The caller chooses between the male and female sets and among the three moods; nothing here
    /// falls back from one set to another.
    /// </summary>
    public void maleWaitingSound(float volume = 1) => Play(maleWaiting, volume);

    public void maleHappySound(float volume = 1) => Play(maleHappy, volume);

    public void maleAngrySound(float volume = 1) => Play(maleAngry, volume);

    public void femaleWaitingSound(float volume = 1) => Play(femaleWaiting, volume);

    public void femaleHappySound(float volume = 1) => Play(femaleHappy, volume);

    public void femaleAngrySound(float volume = 1) => Play(femaleAngry, volume);

    public void itemCookSound(float volume = 1) => Play(itemCook, volume);

    public void cakeOrPiePlaceSound(float volume = 1) => Play(cakeOrPiePlace, volume);

    public void upgradeItemSound(float volume = 1) => Play(upgradeItem, volume);

    public void grillingSound(float volume = 1) => Play(grilling, volume);

    public void powerUpActiveSound(float volume = 1) => Play(powerUpActive, volume);

    public void orderGoingSound(float volume = 1) => Play(orderGoing, volume);

    public void orderServeSound(float volume = 1) => Play(orderServe, volume);

    public void comboActiveSound(float volume = 1) => Play(comboActive, volume);

    public void itemBurntSound(float volume = 1) => Play(itemBurnt, volume);

    public void itemPickSound(float volume = 1) => Play(itemPick, volume);

    public void levelButtonAppearSound(float volume = 1) => Play(levelButtonAppear, volume);

    public void iceCreamSound(float volume = 1) => Play(iceCream, volume);

    public void itemUnlockSound(float volume = 1) => Play(itemUnlock, volume);

    public void itemTapSound(float volume = 1) => Play(itemTap, volume);

    public void trashSound(float volume = 1) => Play(trash, volume);

    public void wrongPickSound(float volume = 1) => Play(wrongPick, volume);

    /// <summary>
    /// The only effect with a stop method named after it, pouringSoundStop, which also cuts
    /// whatever else the effects source is playing.
    /// </summary>
    public void pouringSound(float volume = 1) => Play(pouring, volume);

    public void ovenDoorOpenSound(float volume = 1) => Play(ovenDoorOpen, volume);

    public void ovenDoorCloseSound(float volume = 1) => Play(ovenDoorClose, volume);

    public void ovenSound(float volume = 1) => Play(oven, volume);

    public void grinderSound(float volume = 1) => Play(grinder, volume);

    public void choppingSound(float volume = 1) => Play(chopping, volume);

    public void saucePouringSound(float volume = 1) => Play(saucePouring, volume);

    public void itemThrowSound(float volume = 1) => Play(itemThrow, volume);

    public void itemPlacedSound(float volume = 1) => Play(itemPlaced, volume);

    public void golGappyMakingSound(float volume = 1) => Play(golGappyMaking, volume);

    public void fryingSound(float volume = 1) => Play(frying, volume);

    public void boilingSound(float volume = 1) => Play(boiling, volume);

    public void coinsThroughSound(float volume = 1) => Play(coinsThrough, volume);

    public void typingSound(float volume = 1) => Play(typing, volume);

    public void dosaMakingSound(float volume = 1) => Play(dosaMaking, volume);

    public void placePlateSound(float volume = 1) => Play(placePlate, volume);

    /// <summary>
    /// Plays on the same source as fryingSound and does not stop that clip first.
    /// </summary>
    public void fryingCompleteSound(float volume = 1) => Play(fryingComplete, volume);

    public void itemRecieveSound(float volume = 1) => Play(itemRecieve, volume);

    /// <summary>
    /// Uses the first pop-up variant instead of a random one, so the sound is the same for each
    /// call. The entry is read before the sound switch is checked, so an empty array throws even
    /// with sound off.
    /// </summary>
    public void loadOrderSound(float volume = 1) => Play(popUp[0], volume);

    public void customerEnterSound(float volume = 1)
    {
        Log.Error("ENter sound...");
        Play(customerEnter, volume);
    }
}
