
namespace Sproutfort.Battle.Contracts;

/// <summary>A zombie that cold can slow down or freeze.</summary>
public interface ISlowable
{
    /// <summary>Moves at <paramref name="val"/> times its speed for <paramref name="time"/> seconds.</summary>
    void SpeedDown(float time, float val);

    /// <summary>Stands frozen for <paramref name="time"/> seconds.</summary>
    void FreezeUp(float time);
}
