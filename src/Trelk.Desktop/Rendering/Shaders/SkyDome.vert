// The sky worked out at the corners of a dome round the eye, at the far plane. Its rings crowd towards the horizon, where
// the colour changes fastest; between them the gradient is smooth enough to be blended. The sun is drawn over it alone.
#include "Sky.glsl"

uniform mat4 offsetToClip;

out vec3 color;

const int Segments = 48;
const int Rings = 13;
const float Elevations[Rings + 1] = float[](0.0, 1.5, 3.0, 5.0, 7.5, 10.0, 14.0, 19.0, 25.0, 33.0, 43.0, 55.0, 70.0, 90.0);

void main()
{
    // Each band between two rings is made of quads, each of two triangles: (0, 0) (1, 0) (1, 1) and (0, 0) (1, 1) (0, 1).
    int quad = gl_VertexID / 6;
    int corner = gl_VertexID % 6;
    int across = corner == 1 || corner == 2 || corner == 4 ? 1 : 0;
    int up = corner == 2 || corner == 4 || corner == 5 ? 1 : 0;
    int ring = quad / Segments - Rings + up;
    float elevation = radians(sign(float(ring)) * Elevations[abs(ring)]);
    float azimuth = float(quad % Segments + across) * (6.2831853 / float(Segments));
    vec3 direction = vec3(cos(elevation) * sin(azimuth), sin(elevation), cos(elevation) * cos(azimuth));
    color = skyColor(direction);
    gl_Position = (vec4(direction, 1.0) * offsetToClip).xyww;
}
