namespace Plix;

/// <summary>A piece of game logic. Its fields say what it uses, its role interfaces when it is called.</summary>
public interface IPlixSystem;

/// <summary>Marks what the game hands to its systems when they are initialised and resumed.</summary>
public interface IPlixSystemsInitData;

/// <summary>Called on a group's first activation; a system in several groups is initialised once for each.</summary>
public interface IPlixInitSystem : IPlixSystem
{
    void Init(IPlixSystemsInitData initData);
}

/// <summary>Called every frame while its group is active.</summary>
public interface IPlixRunSystem : IPlixSystem
{
    void Run();
}

/// <summary>Called when its group is switched away, just before the pools are cleared.</summary>
public interface IPlixPauseSystem : IPlixSystem
{
    void Pause();
}

/// <summary>Called whenever its group becomes active, after the pools were cleared and the group initialised.</summary>
public interface IPlixResumeSystem : IPlixSystem
{
    void Resume(IPlixSystemsInitData initData);
}
