namespace GameClient;

/// <summary>The kinds of goods. Only diamonds have an effect.</summary>
public enum IAPItemType
{
    Diamond = 1000,
    RemoveADS = 1001,
}
