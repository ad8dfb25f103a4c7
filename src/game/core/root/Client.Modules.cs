/*
 * Builds the client's modules and keeps each one twice: in a typed field for direct access, and in
 * one list for the steps that treat them alike. Init calls AddModules first, which creates every
 * module before the first module's own Init runs. The list order then drives the Init chain,
 * Ready, the save's sections and Destroy.
 */
namespace GameClient;

public sealed partial class Client
{
    public NativeModule Native = null!;
    public EventModule Event = null!;
    public AdsModule Ads = null!;
    public AnalytcsModule Analytcs = null!;
    public LoginModule Login = null!;
    public IAPModule IAP = null!;
    public NotificationModule Notification = null!;
    public SystemModule System = null!;
    public TimerModule Timer = null!;
    public GameModule Game = null!;
    public PlayerModule Player = null!;
    public BankModule Bank = null!;
    public CannonModule Cannon = null!;
    public EnemyModule Enemy = null!;
    public LeaderBoardModule LeaderBoard = null!;
    public BattleModule Battle = null!;
    public ShopModule Shop = null!;
    public SecretModule Secret = null!;
    public DailySignModule Sign = null!;
    public LuckyTurnModule LuckyTurn = null!;
    public ToturialModule Toturial = null!;
    public DailyGiftModule DailyGift = null!;
    public WordFilterModule WordFilter = null!;

    private readonly List<BaseModule> modList = [];

    public void AddModule<T>(ref T module)
        where T : BaseModule, new() => AddModule(ref module, typeof(T));

    /// <summary>
    /// Takes the concrete type apart from the field's type, so a field can hold a derived module.
    /// The type needs a public parameterless constructor and must fit T, or this throws.
    /// </summary>
    public void AddModule<T>(ref T module, Type type)
        where T : BaseModule
    {
        module = (T)Activator.CreateInstance(type)!;
        // BaseModule is an interface, so a module may also be a component, which has to join the
        // client's object.
        if (module is Component component)
            Object.Add(component);
        modList.Add(module);
    }

    // Each module may lean on those before it, and the sections of the save stand in this order.
    private void AddModules()
    {
        AddModule(ref Native);
        AddModule(ref Event);
        AddModule(ref Ads);
        AddModule(ref Analytcs);
        AddModule(ref Login);
        AddModule(ref IAP);
        AddModule(ref Notification);
        AddModule(ref System);
        AddModule(ref Timer);
        // Game's Init registers its day check with Timer, so it has to follow Timer.
        AddModule(ref Game);
        AddModule(ref Player);
        AddModule(ref Bank);
        AddModule(ref Cannon);
        AddModule(ref Enemy);
        AddModule(ref LeaderBoard);
        AddModule(ref Battle);
        AddModule(ref Shop);
        AddModule(ref Secret);
        AddModule(ref Sign);
        AddModule(ref LuckyTurn);
        AddModule(ref Toturial);
        AddModule(ref DailyGift);
        AddModule(ref WordFilter);
    }
}
