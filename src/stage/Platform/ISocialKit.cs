namespace Staging;

/// <summary>A social network's kit, which only asks to be started.</summary>
public interface ISocialKit
{
    void Initialize();
}
