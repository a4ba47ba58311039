namespace Kavelor.View;

/// <summary>An arrow under the character that turns toward a target on the ground.</summary>
public sealed class CharacterDirectionHelper : BaseView
{
    private Node? _target;

    public void SetTarget(Node target)
    {
        _target = target;
        SwitchOn();
    }

    public void SwitchOn() => Node.SetActive(true);

    public void SwitchOff() => Node.SetActive(false);

    protected override void OnUpdate()
    {
        if (_target is not null)
            Node.LookAt(_target.Position.WithY(Node.Position.Y));
    }
}
