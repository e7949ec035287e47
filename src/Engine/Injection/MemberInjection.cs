using System.Reflection;

namespace Brantol.Engine.Injection;

/// <summary>Sets one object's members and then calls its inject methods, in several goes when a cycle makes it wait.</summary>
internal sealed class MemberInjection(object target, Supply supply, RequestChain chain)
{
    private readonly bool[] _isSet = new bool[supply.Plan.Members.Count];
    private int _methodsCalled;
    private bool _isBusy;

    public void SetMembers()
    {
        if (!TryBegin()) return;

        try
        {
            for (var i = 0; i < _isSet.Length; i++)
            {
                if (!_isSet[i]) _isSet[i] = TrySet(i);
            }
        }
        finally
        {
            End();
        }
    }

    public void CallMethods()
    {
        if (_isSet.Contains(false) || !TryBegin()) return;

        try
        {
            while (_methodsCalled < supply.Plan.Methods.Count)
            {
                var (method, parameters) = supply.Plan.Methods[_methodsCalled];
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, supply.Get(parameters), null);
                _methodsCalled++;
            }
        }
        catch (UnderConstructionException blocked)
        {
            blocked.Slot.Waiting.Add(this);
        }
        finally
        {
            End();
        }
    }

    private bool TrySet(int index)
    {
        var (dependency, set) = supply.Plan.Members[index];
        try
        {
            if (supply.Get(dependency) is { } value) set(target, value);
            return true;
        }
        catch (UnderConstructionException blocked)
        {
            blocked.Slot.Waiting.Add(this);
            return false;
        }
    }

    private bool TryBegin()
    {
        if (_isBusy) return false;

        chain.Push(supply.Plan.Type, canWait: true);
        return _isBusy = true;
    }

    private void End()
    {
        chain.Pop();
        _isBusy = false;
    }
}
