/*
 * The host receives these as numbers, so their order must stay.
 */
namespace GameClient;

public enum IAPProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
