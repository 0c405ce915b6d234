/*
 * Guards a service's one-time initialisation: Init moves State from None through Initing to Inited
 * around the subclass's InitImpl, and PlixServicesContext calls it for services that are not yet
 * Inited.
 */
namespace Plix;

/// <summary>State and logic shared by systems: one object per class and context, initialised before first use.</summary>
public abstract class PlixServiceBase
{
    internal enum EState
    {
        None,
        Initing,
        Inited,
    }

    internal EState State { get; private set; }

    internal void Init(IPlixServicesInitData initData, IPlixServicesContext services)
    {
        if (State == EState.Inited)
        {
            throw new InvalidOperationException($"service {GetType().Name} is already inited");
        }

        // Reached when services need each other during InitImpl: A resolves B, B resolves A, and A
        // is still Initing. Merely holding a lazy reference does not lead here.
        if (State == EState.Initing)
        {
            throw new InvalidOperationException(
                $"services {GetType().Name} is already initing, perhaps, there is some cycling dependencies in init");
        }

        State = EState.Initing;
        InitImpl(initData, services);
        State = EState.Inited;
    }

    protected abstract void InitImpl(IPlixServicesInitData initData, IPlixServicesContext services);
}
