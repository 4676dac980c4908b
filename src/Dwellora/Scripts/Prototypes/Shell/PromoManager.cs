namespace Dwellora;

/// <summary>The mock-up of a row of promotion buttons. Its handlers are there to be bound, and do nothing.</summary>
public sealed class PromoManager : Component
{
    public Node? gemStorePanel;
    public Node? freeVideoGemPanel;
    public Node? cash2xPanel;
    public Node? fortunaWheelPanel;
    public Node? instantFundPanel;

    public void GemStore() { }

    public void FreeVideoGems() { }

    public void Cash2x() { }

    public void FortuaneWheel() { }

    public void InstantFunds() { }

    public void PiggyBankIdleCash() { }
}
