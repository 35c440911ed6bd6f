// The sky worked out at the corners of a dome round the eye, drawn at the far plane. The sun is drawn over it alone.
#include "Sky.glsl"

layout(location = 0) in vec3 direction;

uniform mat4 offsetToClip;

out vec3 color;

void main()
{
    color = skyColor(direction);
    gl_Position = (vec4(direction, 1.0) * offsetToClip).xyww;
}
