/*
 * Fills one object's members and then runs its inject methods, keeping its progress so that either
 * step can be called again. SetMembers carries on past a member that must wait, while CallMethods
 * stops at the first method that must. Either way this object joins the waiting list of the single
 * that blocked it.
 */
using System.Reflection;

namespace Brantol.Engine.Injection;

/// <summary>Sets one object's members and then calls its inject methods, in several goes when a cycle makes it wait.</summary>
internal sealed class MemberInjection(object target, Supply supply, RequestChain chain)
{
    // Members are set in order, and only one that must wait for a cycle needs a flag for each: most never wait.
    private bool[]? _isSet;
    private int _setInOrder;
    private int _methodsCalled;
    private bool _isBusy;

    public void SetMembers()
    {
        if (!TryBegin()) return;

        try
        {
            for (var i = 0; i < supply.Plan.Members.Count; i++)
            {
                if (IsSet(i)) continue;

                var isSet = TrySet(i);
                // With four members of which the second must wait, _setInOrder stays 1 and the
                // flags start as true, false, false, false. The last two are then flagged as they
                // are set, so a later go retries the second alone.
                if (_isSet is null && isSet) _setInOrder = i + 1;
                else (_isSet ??= StartFlags(i))[i] = isSet;
            }
        }
        finally
        {
            End();
        }
    }

    public void CallMethods()
    {
        if (!AreAllSet() || !TryBegin()) return;

        try
        {
            while (_methodsCalled < supply.Plan.Methods.Count)
            {
                // Values are fetched before the call and the count rises after it, so a wait
                // leaves this method next in line.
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

    private bool IsSet(int index) => _isSet?[index] ?? index < _setInOrder;

    private bool AreAllSet() => _isSet is null ? _setInOrder == supply.Plan.Members.Count : !_isSet.Contains(false);

    private bool[] StartFlags(int firstWaiting)
    {
        var flags = new bool[supply.Plan.Members.Count];
        Array.Fill(flags, true, 0, firstWaiting);
        return flags;
    }

    private bool TrySet(int index)
    {
        var (dependency, set) = supply.Plan.Members[index];
        try
        {
            // A null leaves the member's initial value in place and still counts as set.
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

        // Push can throw, so it comes before the busy flag, which End would then not clear.
        chain.Push(supply.Plan.Type, canWait: true);
        return _isBusy = true;
    }

    private void End()
    {
        chain.Pop();
        _isBusy = false;
    }
}
