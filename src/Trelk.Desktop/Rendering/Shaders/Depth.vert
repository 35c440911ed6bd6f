#include "Placement.glsl"

void main()
{
    gl_Position = vec4(offsetOf(localPosition()), 1.0) * offsetToClip;
}
