using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>The clock's face behind its hands: a tap there puts the taken hand down.</summary>
public class aghrabeRemoverM3 : Behaviour
{
    /// <summary>The clock.</summary>
    public puzzleManager8? master;

    public void Clicked() => master?.nullit();
}
