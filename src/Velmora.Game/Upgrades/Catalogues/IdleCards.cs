namespace Velmora.Game;

// Not on sale: these have no stages and no effect, only the values that a scene would give them.

public sealed class DosaUpgrade : UpgradeItems;

public sealed class DosaSaladUpgrade : UpgradeItems;

public sealed class DosaSauceUpgrade : UpgradeItems;

public sealed class GolGappy_MakerUpgrade : UpgradeItems;

public sealed class Lassi_Chatti_Upgrade : UpgradeItems;

public sealed class BhajiUpgrade : UpgradeItems;

public sealed class PooriUpgrade : UpgradeItems;

public sealed class PooriSaladUpgrade : UpgradeItems;

public sealed class PooriSauceUpgrade : UpgradeItems;
