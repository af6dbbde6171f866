// Keeps the meshes of a popup scene inside its window. In any other scene clipToPopup() does nothing.
// It is a macro because a function that discards would not compile in a vertex stage that includes this file.

#ifdef POPUP

uniform vec4 _PopupClipRect;

bool isInPopup(vec2 point)
{
    return all(greaterThanEqual(point, _PopupClipRect.xy)) && all(lessThanEqual(point, _PopupClipRect.zw));
}

#define clipToPopup() if (!isInPopup(clipPoint())) discard

#else

#define clipToPopup()

#endif
