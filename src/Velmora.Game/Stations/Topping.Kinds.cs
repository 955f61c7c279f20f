using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

/// <summary>Fries with tomato salad, for the burger.</summary>
public sealed class AdOn1() : Fryer(PRICE_OF_VEGITABLE_TOMATO_SALAD, unlockTomato)
{
    public override void upgradeItem()
    {
        base.upgradeItem();
        LogIfPlain(Stage, "adon1");
    }
}

/// <summary>Onion rings on lettuce, for the hot dog.</summary>
public sealed class AdOn2() : Fryer(PRICE_OF_VEGITABLE_LETTUCE_SALAD, unlockLettuce);

/// <summary>Ketchup, for the burger.</summary>
public sealed class AdOn3() : Sauce(PRICE_OF_KITCHUP, unlockKitchup);

/// <summary>Mustard, for the hot dog.</summary>
public sealed class AdOn4() : Sauce(PRICE_OF_SAUCE, unlockSauce);

/// <summary>Lemon, for the chicken.</summary>
public sealed class AdOn1_3() : Sweets(PRICE_OF_LEMON, upgradeLemon);

/// <summary>Chatni, for the chicken.</summary>
public sealed class AdOn3_3() : Sweets(PRICE_OF_CHATNI, unlockChatni);

/// <summary>Sauce, for the pao.</summary>
public sealed class AdOn4_3() : Sauce(PRICE_OF_PAO_SAUCE, upgradePaoSauce);

/// <summary>Salad, for the pao.</summary>
public sealed class AdOn2_3() : Vegitables(PRICE_OF_PAO_SALAD, upgradePaoSald);

/// <summary>Mashed potato, for the BBQ stick.</summary>
public sealed class AdOn1_4() : Sweets(PRICE_OF_MASHEDPATATO, upgradeMashedPatato)
{
    public Node? lockImg { get; init; }

    protected override Node? LockPicture => lockImg;

    public override void clickOnItem()
    {
        if (isClickable)
        {
            Log.Error("Papato");
            base.clickOnItem();
        }
    }
}

/// <summary>Chatni, for the BBQ stick.</summary>
public sealed class AdOn3_4() : Sweets(PRICE_OF_BBQSTICKCHATNI, unlockBBQStickChatni);

/// <summary>Sauce, for the steak.</summary>
public sealed class AdOn4_4() : Sauce(PRICE_OF_STEAKS_SAUCE, upgradeSteaksSauce);

/// <summary>The side salad, for the steak.</summary>
public sealed class AdOn2_4() : Vegitables(PRICE_OF_STEAKS_SALAD, upgradeSteaksSald)
{
    public Node? lockImage { get; init; }

    protected override Node? LockPicture => lockImage;
}
