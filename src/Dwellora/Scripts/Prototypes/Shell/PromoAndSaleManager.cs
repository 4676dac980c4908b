/*
 * Offers one public method without parameters for each button of a sale screen: opening and
 * closing, the gem and cash packs, the bundles and the removal of ads. Each body is empty, so a
 * press changes neither the two amounts nor any panel.
 */
namespace Dwellora;

/// <summary>The mock-up of a sale screen. Its handlers are there to be bound, and do nothing.</summary>
public sealed class PromoAndSaleManager : Component
{
    public int diamonds;
    public int cash;

    public void OnClickOpenPromo() { }

    public void OnClickClosePromo() { }

    public void OnClickOpenSale() { }

    public void OnClickCloseSale() { }

    public void OnClickBuyGemPack1() { }

    public void OnClickBuyGemPack2() { }

    public void OnClickBuyGemPack3() { }

    public void OnClickBuyGemPack4() { }

    public void OnClickBuyCashPack1() { }

    public void OnClickBuyCashPack2() { }

    public void OnClickBuyCashPack3() { }

    public void OnClickBuyCashPack4() { }

    public void OnClickBuyStarterPack() { }

    public void OnClickBuyBuilderPack() { }

    public void OnClickBuyMegaDeal() { }

    public void OnClickRemoveAds() { }
}
