using System.Reflection;

namespace RIdezuv.UI;

/// <summary>A callback kept as a component and the name of its method, or else as a plain delegate.</summary>
public sealed partial class EventDelegate
{
    private static readonly int s_Hash = nameof(EventDelegate).GetHashCode();

    /// <summary>It leaves its list once it has run.</summary>
    public bool oneShot;

    private Component? mTarget;
    private string? mMethodName;
    private Parameter[]? mParameters;
    private Callback? mCachedCallback;
    private bool mRawDelegate;
    private bool mCached;
    private MethodInfo? mMethod;

    public EventDelegate() { }

    public EventDelegate(Callback? callback) => Set(callback);

    public EventDelegate(Component? target, string? methodName) => Set(target, methodName);

    public delegate void Callback();

    public Component? target
    {
        get => mTarget.IfExists();
        set => Set(value, mMethodName);
    }

    public string? methodName
    {
        get => mMethodName;
        set => Set(mTarget, value);
    }

    /// <summary>How a template names the method, so that it is checked with the rest of the content.</summary>
    public Callback? calls
    {
        set => Set(value);
    }

    /// <summary>One for each parameter of the method; none when it has none.</summary>
    public Parameter[]? parameters
    {
        get
        {
            Resolve();
            return mParameters;
        }
    }

    /// <summary>It names something to call, whether or not there is such a method.</summary>
    public bool isValid
    {
        get
        {
            Resolve();
            return mRawDelegate || NamesMethod;
        }
    }

    public bool isEnabled
    {
        get
        {
            Resolve();
            return mRawDelegate || target is { Enabled: true };
        }
    }

    private bool NamesMethod => target is not null && !string.IsNullOrEmpty(mMethodName);

    public void Set(Callback? callback)
    {
        Clear();
        if (callback?.Target is Component component)
            Set(component, GetMethodName(callback));
        else
            (mCachedCallback, mRawDelegate) = (callback, IsValid(callback));
    }

    public void Set(Component? target, string? methodName)
    {
        (mTarget, mMethodName) = (target, methodName);
        (mCachedCallback, mMethod, mParameters) = (null, null, null);
        mRawDelegate = mCached = false;
    }

    public void Clear() => Set(target: null, methodName: null);

    public override bool Equals(object? obj) =>
        obj switch
        {
            null => !isValid,
            Callback callback => callback == mCachedCallback
                || mTarget is not null
                    && callback.Target == mTarget
                    && GetMethodName(callback) == mMethodName,
            // Plain delegates have neither target nor name to tell them apart.
            EventDelegate other when mRawDelegate || other.mRawDelegate => mCachedCallback
                == other.mCachedCallback,
            EventDelegate other => mTarget == other.mTarget && mMethodName == other.mMethodName,
            _ => false,
        };

    public override int GetHashCode() => s_Hash;

    public override string? ToString() =>
        target is { } component ? $"{component.GetType().Name}/{(NamesMethod ? mMethodName : "[delegate]")}"
        : mRawDelegate ? "[delegate]"
        : null;
}
