namespace Orosi.Game.RoomsCommon;

/// <summary>A master of repeated findable objects: each object reports its kind, the number its own name holds.</summary>
public interface IRepeatedObjectsMaster
{
    void GetFinded(int kind);
}

/// <summary>A star hunt: each star found shows one more mark.</summary>
public interface IStarHunt
{
    void Finded();
}

/// <summary>The boss fight a memory board hands back to once complete.</summary>
public interface IBossFightReturn
{
    void ReturnToRahro();
}

/// <summary>The lock whose second part a memory board is.</summary>
public interface ILockPart2
{
    void EndPuzzle2();
}
