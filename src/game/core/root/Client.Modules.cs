namespace GameClient;

public sealed partial class Client
{
    public NativeModule Native = null!;
    public EventModule Event = null!;
    public AdsModule Ads = null!;
    public AnalytcsModule Analytcs = null!;
    public NotificationModule Notification = null!;
    public SystemModule System = null!;
    public TimerModule Timer = null!;

    private readonly List<BaseModule> modList = [];

    public void AddModule<T>(ref T module)
        where T : BaseModule, new() => AddModule(ref module, typeof(T));

    public void AddModule<T>(ref T module, Type type)
        where T : BaseModule
    {
        module = (T)Activator.CreateInstance(type)!;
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
        AddModule(ref Notification);
        AddModule(ref System);
        AddModule(ref Timer);
    }
}
