/*
 * Numbers the chapters from 0, with mini and special events set among the numbered ones: event05
 * is 8, so a chapter's value can't be computed from its event number.
 */
namespace Velmiora.Game.Data;

/// <summary>The chapters that stories are grouped into.</summary>
public enum eventChapter
{
    none = -1,
    chapter01,
    chapter01_2,
    chapter02,
    event01,
    event02,
    event03,
    event04,
    eventmini01,
    event05,
    eventmini02,
    event06,
    eventmini03,
    event07,
    eventmini04,
    event08,
    eventValentine,
    eventmini05,
    eventAwake,
    eventmini06,
    event09,
    event10,
    event11,
    event12,
    illust,
    max,
}
