namespace Velmora.View;

/// <summary>The topics of the tutorial's titled text boxes. Guide data stores these numbers.</summary>
public enum GuideCommonDialogType
{
    None = 0,
    NewSeason = 1,
    Customer = 2,
    Trunks = 3,
    Automate = 4,
    Upgrade = 5,
    Renovate = 6,
    FreeTrunk = 7,
    BossFight = 9,
    AddCustomer = 10,
    Profit = 11,
    Automation = 12,
}
