/*
 * Builds one card for each package in the catalog and decides at each tap whether to open the
 * package or offer it for sale.
 */
namespace RagamKata.Games.Crossword;

/// <summary>The scrolling list of packages.</summary>
public sealed class GeneratedPaketItem : Component
{
    private const float Pitch = 255;

    public GeneratedPaketItem(PackageCatalog catalog, MenuTTSManager menu)
    {
        var content = new Node("packages")
        {
            Layout = new Column(Pitch - PaketItemScript.Height) { Hug = true, Padding = Space.Small },
        };
        foreach (var (number, package) in catalog.Packages.Index())
            content.Add(new PaketItemScript(package, Voyage.SightAt(number), catalog.IsOpen(number), tile => Open(tile, number)));
        Node.Add(new ScrollView(content));

        void Open(PaketItemScript tile, int number)
        {
            // Asked at the tap, so a card unlocked by a purchase opens next time without a rebuilt
            // list.
            if (tile.IsLocked)
            {
                // IsOpen holds for the first 20 packages, so a locked one has a predecessor.
                menu.ShowPopUnlockLevels(tile.Package, catalog.Packages[number - 1], Voyage.SightAt(number), tile.Unlock);
                return;
            }

            menu.ShowMenuLevel(number);
            Api_Ads.showHouseAdsInterstitial();
        }
    }
}
