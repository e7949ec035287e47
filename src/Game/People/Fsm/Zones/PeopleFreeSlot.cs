using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Gives up the slot that the person has locked.</summary>
public sealed class PeopleFreeSlot : PeopleFreeCurrentSlot;
