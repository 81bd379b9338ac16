namespace Elementary;

/// <summary>Something that can be entered and exited.</summary>
public interface IState
{
    void Enter();

    void Exit();
}
