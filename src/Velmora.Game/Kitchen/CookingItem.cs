namespace Velmora.Game;

/// <summary>The three looks of an ingredient on its stove.</summary>
public sealed record CookingPictures(Picture Raw, Picture Cooked, Picture Burnt);

/// <summary>
/// An ingredient in one of two roles: the source on the counter, which never moves, or a copy of it on its way over a stove
/// to a plate or the bin. Its own image shows it raw; its first child shows it cooked, burnt or plated.
/// </summary>
/// <param name="price">What a copy adds to its dish.</param>
/// <param name="stageKey">The upgrade that chooses its pictures.</param>
/// <param name="lesson">The dish whose tutorial it takes part in.</param>
/// <param name="cookedStep">That tutorial's step when it is cooked. The next one follows when it is plated.</param>
public abstract class CookingItem(Tunable price, string stageKey, string lesson, int cookedStep) : TappingItems
{
    private int _stage;
    private int _plateIndex;

    /// <summary>The source's own picture, by stage.</summary>
    public Picture[] cookingItemRawImages { get; init; } = [];

    /// <summary>The pictures on the stove, by stage.</summary>
    public CookingPictures[] imagesTransforamtion { get; init; } = [];

    /// <summary>The pictures on the plate: see <see cref="PlateIndex"/>.</summary>
    public Picture[] cookingItemPlate { get; init; } = [];

    public Stove? occupiesStove { get; set; }

    public bool isCooked { get; private set; }

    public bool isBurnt { get; private set; }

    /// <summary>This source has been tapped before. Only its first tap closes a hint.</summary>
    public bool HastutorialRun { get; private set; }

    /// <summary>The image that fades in over the raw one.</summary>
    public Image CookedImage => Node.Children[0].Image;

    private CookingItemManager cookingItemManager => field ??= Scenes.Get<CookingItemManager>();

    public override void OnPointerClick()
    {
        if (isClickable)
        {
            SendCopyToStove();
        }
        else if (isCooked)
        {
            Tutorial.instance.offTutorial();
            cookingItemManager.placeMeatInPlate(this);
        }
        else if (isBurnt)
        {
            ThrowAway();
        }
        else
        {
            Punch();
        }
    }

    /// <summary>Gives the source, and so its copies, the pictures of the stage that was bought.</summary>
    public void upgradeItem()
    {
        _stage = StageFlags.StageOf(stageKey);
        _plateIndex = PlateIndex(_stage);
        Node.Image.Picture = cookingItemRawImages[_stage];
    }

    public void setPriceOfItem(CookingItem clone) => clone.priceOfItem = price.Value;

    public void doFreeStove()
    {
        occupiesStove?.Release();
        occupiesStove = null;
        CookedImage.Node.Find<ClipPlayer>()?.Stop();
    }

    public void BecomeCooked(bool animated)
    {
        Tutorial.instance.sendIDForTutorial(lesson, cookedStep);
        isCooked = true;
        if (animated)
        {
            CookedImage.Node.Get<ClipPlayer>().Play();
        }
    }

    public void BecomeBurnt()
    {
        (isCooked, isBurnt) = (false, true);
        CookedImage.Picture = imagesTransforamtion[_stage].Burnt;
    }

    public void LeaveForPlate()
    {
        Tutorial.instance.sendIDForTutorial(lesson, cookedStep + 1);
        doFreeStove();
    }

    public void ShowPlated() => CookedImage.Picture = cookingItemPlate[_plateIndex];

    protected virtual int PlateIndex(int stage) => stage;

    private void SendCopyToStove()
    {
        if (!HastutorialRun)
        {
            HastutorialRun = true;
            Tutorial.instance.offTutorial();
        }

        Punch();
        Log.Debug("Temp : " + Node);
        var copy = Node.Clone(Node.Parent!).Get<CookingItem>();
        copy.Node.Name += " copy";
        copy.isClickable = false;
        setPriceOfItem(copy);
        copy.Node.Scale = 0.7f;
        copy.Node.Image.Picture = imagesTransforamtion[_stage].Raw;
        copy.CookedImage.Picture = imagesTransforamtion[_stage].Cooked;
        cookingItemManager.assignMeatToStove(copy);
    }

    private void ThrowAway()
    {
        Tutorial.instance.offTutorial();
        Sound.trashSound();
        doFreeStove();
        Scenes.Get<Bin>().Swallow(Node).Then(() => cookingItemManager.itemIsInBin(ItemsEconomy.binStatusNumber));
    }

    private void Punch() => Node.ScaleTo(1.15f, 0.15f).ThenScaleTo(1, 0.15f);
}
