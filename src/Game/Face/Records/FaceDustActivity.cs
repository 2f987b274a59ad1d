namespace CalmClinic.Game.Face.Records;

/// <summary>The objects of a wash with soap, shower and tissue: the face has one and the hair another.</summary>
public sealed record FaceDustActivity(
    SceneObject faceDustActivityParent,
    FaceDustSoapActivityData faceDustSoapActivityData,
    FaceDustShowerActivityData faceDustShowerActivityData,
    FaceDustTissueActivityData faceDustTissueActivityData);
