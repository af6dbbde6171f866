// Keeps the meshes of a popup scene inside its window. In any other scene clipToPopup() does nothing.

#if defined(POPUP) && !defined(VERTEX)

uniform vec4 _PopupClipRect;

void clipToPopup()
{
    vec2 point = clipPoint();
    if (any(lessThan(point, _PopupClipRect.xy)) || any(greaterThan(point, _PopupClipRect.zw)))
        discard;
}

#else

void clipToPopup() {}

#endif
